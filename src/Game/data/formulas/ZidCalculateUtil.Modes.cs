using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

public static partial class ZidCalculateUtil
{
    const int CompetitionBadgeID = 2005;

    /// <summary>The challenge floor that unlocks each cell of the global board.</summary>
    static readonly int[] GlobalCellFloors = [2, 5, 10, 20, 30, 40];

    /// <summary>The reputation between the level below and this one.</summary>
    public static int GetNeedReputationForOpenStage(int stageLevel) =>
        stageLevel is >= 2 and <= 4 ? 10 * (stageLevel - 1) : 0;

    /// <summary>A quest level's promotion stage, which is its first row, or else all its other stages.</summary>
    public static List<StageData> GetQusetStageList(StageType stageType, bool usePromotionStage, int ignoreStageId = 0)
    {
        var stages = Tables.GetStageDataList(stageType, ignoreStageId);
        return [.. usePromotionStage ? stages.Take(1) : stages.Skip(1)];
    }

    public static int GetActiveRaidStageRate() => 30;

    public static bool GetIsActiveRaidStageRate() => ZidUtil.GetIsPossibleRate(GetActiveRaidStageRate());

    public static int GetMaxRaidStageNum() => 1;

    /// <summary>The challenge's raid and boss stages by floor. Of two on one floor the first holds.</summary>
    public static SortedDictionary<int, StageData> GetChallengeSpecialStageDataIlst()
    {
        SortedDictionary<int, StageData> floors = [];
        foreach (var stage in Tables.GetStageDataList(StageType.Challenge_Begin, StageType.Challenge_End))
        {
            if (stage.m_eStageType != StageType.Challenge_Common)
                floors.TryAdd(stage.m_iStageValue, stage);
        }
        return floors;
    }

    public static StageType GetChallengeStageType(int floor) =>
        GetChallengeSpecialStageDataIlst().GetValueOrDefault(floor)?.m_eStageType ?? StageType.Challenge_Common;

    public static int GetChallengeStageMaxFloor()
    {
        var bosses = Tables.GetStageDataList(StageType.Challenge_Boss);
        if (bosses is [var boss])
            return boss.m_iStageValue;
        Log.Error($"GetChallengeStageMaxFloor, Invalid Challenge_Boss Num!, Num : {bosses.Count}");
        return 0;
    }

    public static StageData? GetChallengeSpecialStageData(int floor)
    {
        if (!GetChallengeSpecialStageDataIlst().TryGetValue(floor, out var stage))
            Log.Warning($"Not Find SpecialStageData!, Floor : {floor}");
        return stage;
    }

    public static int GetMinGuildPoitForChallenge() => 25;

    public static int GetFloorForUnlockGlobalMapBoard(int mapPos)
    {
        int cell = mapPos - GLOBAL_MAP_BOARD_START_MAP_POS;
        return cell >= 0 && cell < GlobalCellFloors.Length ? GlobalCellFloors[cell] : INFINITE_NUM;
    }

    /// <summary>The maps for which a facility stays on a global cell.</summary>
    public static int GetGlobalMapBoardRemainTime() => 10;

    public static bool GetIsGlobalMapBoard(int mapPos) => mapPos >= GLOBAL_MAP_BOARD_START_MAP_POS;

    /// <summary>The maps to clear for each step of the survival result. The last step is the badge's.</summary>
    public static SortedDictionary<int, int> GetServivalResultStepList()
    {
        var badge = Tables.GetGuildSubAbilityData(GuildSubAbilityConditionType.ServivalStageClearNum);
        return new()
        {
            [1] = 5,
            [2] = 10,
            [3] = 15,
            [4] = 20,
            [5] = badge?.m_iGuildSubAbilityConditionValue ?? 0,
        };
    }

    public static int GetServivalStageBossReadyTime(int bossStep) => 5;

    public static EventValueData GetCompetitionCompleteRewardData() =>
        new(ValueType.GuildSubAbilityID, CompetitionBadgeID);

    public static int GetIsOpenCompetitionStageLevel() => 3;

    public static bool GetIsPossiblePlaySubQuest() => Client.m_eSubSceneType != SubSceneType.Tutorial;
}
