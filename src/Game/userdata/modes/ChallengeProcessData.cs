using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>Progress in the challenge. The floor reached has a save slot of its own, so that no lost run can take it back.</summary>
public sealed class ChallengeProcessData
{
    /// <summary>The global cells by position: what is built on them lasts from floor to floor.</summary>
    public Dictionary<int, GlobalMapBoardData> m_dictGlobalMapBoardData = [];

    public void Clear() => m_dictGlobalMapBoardData.Clear();

    /// <summary>Pulls down the global facilities. The floor stays.</summary>
    public void ResetChallenge() => Clear();

    public static int GetClearFloor() => Saves.LoadValue(SaveType.ChallengeClearFloor);

    public static bool GetIsComplete() => GetClearFloor() >= ZidCalculateUtil.GetChallengeStageMaxFloor();

    /// <summary>The floor to play; the top one again once that is cleared.</summary>
    public static int GetChallengeFloor() =>
        ZidUtil.MinMax(GetClearFloor() + 1, 1, ZidCalculateUtil.GetChallengeStageMaxFloor());

    public static bool GetIsClearFloor(int floor) => GetIsComplete() || GetClearFloor() >= floor;

    public static void AddFloor()
    {
        if (GetIsComplete())
            return;

        int floor = GetClearFloor() + 1;
        Saves.SaveData(SaveType.ChallengeClearFloor, floor);
        User.m_ProgressDataBase.CheckAndUpdateValue(ProgressType.Challenge, 0, floor);
    }

    public GlobalMapBoardData? GetGlobalMapBoardData(int mapPos) => m_dictGlobalMapBoardData.GetValueOrDefault(mapPos);

    public void SetGlobalMapBoardFacilityID(int mapPos, int facilityId)
    {
        if (!ZidCalculateUtil.GetIsGlobalMapBoard(mapPos))
            return;

        m_dictGlobalMapBoardData.TryAdd(mapPos, new GlobalMapBoardData());
        m_dictGlobalMapBoardData[mapPos].SetGlobalMapBoardFacilityID(mapPos, facilityId);
    }

    public void UpdateGlobalMapBoardDataRemainTime()
    {
        foreach (var cell in m_dictGlobalMapBoardData.Values)
            cell.UpdateRemainTime();
    }

    public List<int> GetRemoveReadyGlobalMapBoardPos() =>
        [.. m_dictGlobalMapBoardData.Where(cell => cell.Value.GetIsRemoveReady()).Select(cell => cell.Key)];

    public static bool GetIsPossibleEnterChallengeMenu() =>
        User.m_CommonUserData.GetUseGuildAbilityPoint() >= ZidCalculateUtil.GetMinGuildPoitForChallenge();
}
