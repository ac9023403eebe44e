using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ZidCalculateUtil;

namespace NinefoldGuild;

/// <summary>
/// The balance formulas that read the player's records: the account's level, badges and bags, the run and its items.
/// Those that the tables alone decide are in <see cref="ZidCalculateUtil"/>.
/// </summary>
public static partial class PlayerFormulas
{
    const int HardBaseLevel = 5;

    static readonly int[] QuestBossLevels = [3, 5, 8];

    /// <summary>The level of a cell of the run's board. It rises with each map cleared, except for a boss.</summary>
    public static int GetWorldLevel(MapType mapType)
    {
        if (Tables.GetStageData(User.GetPlayStageData().m_iStageID) is not { } stage)
            return INFINITE_NUM;

        var (level, perMap) = GetWorldLevelCurve(stage, mapType == MapType.Boss);
        if (User.m_CommonUserData.m_SelectPartyData.m_eDifficultyType == DifficultyType.Hard)
            (level, perMap) = (level + HardBaseLevel, perMap * 2);
        return level + perMap * User.m_IngameUserData.m_iClearMapNum;
    }

    static (int Level, int PerMap) GetWorldLevelCurve(StageData stage, bool isBoss)
    {
        if (stage.GetIsQuestStageType())
        {
            int level = stage.GetStageLevel();
            return isBoss ? (QuestBossLevels[level - 1], 0) : (level, 1);
        }
        if (stage.GetIsChallengeStageType())
        {
            int climbed = GetChallengeSpecialStageClearNum() / 2;
            return isBoss ? (climbed + 5, 0) : (climbed + 2, 1);
        }
        if (stage.GetIsServivalStageType() && User.GetServivalProcessData().GetIsAppearBoss())
            return (2 * User.GetServivalProcessData().m_iBossReadyStep + 3, 0);
        if (stage.GetIsCompetitionStageType())
            return (GetCompetitionRules().WorldLevel, 1);
        return (1, 1);
    }
}
