/*
 * Tracks reputation as one running total and derives the quest level from it, so no level is
 * stored that could disagree. Wins are kept in two lists of stage IDs, one for any difficulty and
 * one for hard mode. AddClearStageID fills them from the selected party data and reports mission
 * progress along the way.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// Reputation, the quest level that follows from it, and the stages won.
public sealed partial class CommonUserData
{
    const int MaxStageLevel = 3;

    public void SetReputation(int value) => m_iReputation = ZidUtil.MinMax(value, 0, GetMaxReputation());

    public void AddReputation(int add) => SetReputation(m_iReputation + add);

    public static int GetMaxReputation() => GetTotalReputationForStageLevel(MaxStageLevel + 1);

    /// <summary>
    /// Sums the needs of levels 1 up to this one. If those were 0, 100, 200 and 300, the totals
    /// would be 0, 100, 300 and 600, and 600 would be the cap.
    /// </summary>
    public static int GetTotalReputationForStageLevel(int level) =>
        Enumerable.Range(1, level).Sum(ZidCalculateUtil.GetNeedReputationForOpenStage);

    public static int GetMaxStageLevel() => MaxStageLevel;

    /// <summary>A full gauge is still the lower level: only the promotion stage pays the point that tips it over.</summary>
    public int GetNowStageLevel()
    {
        // With the needs 0, 100 and 200, a reputation of 100 is still level 1 and 101 is level 2.
        int level = 1;
        while (level < MaxStageLevel && m_iReputation > GetTotalReputationForStageLevel(level + 1))
            level++;
        return level;
    }

    /// <summary>The gauge of the present level.</summary>
    public (int Now, int Max) GetNowAndMaxReputation()
    {
        // Under the same needs, 150 is level 2 and shows 50 of 200, while 100 shows a full 100 of
        // 100.
        int level = GetNowStageLevel();
        return (
            m_iReputation - GetTotalReputationForStageLevel(level),
            ZidCalculateUtil.GetNeedReputationForOpenStage(level + 1)
        );
    }

    /// <summary>Records the selected stage as won.</summary>
    public void AddClearStageID()
    {
        // Stage and difficulty come from the current selection, so this must run before that is
        // cleared.
        int stageId = m_SelectPartyData.m_iStageID;
        if (stageId <= 0 || Tables.GetStageData(stageId) is not { } stage)
        {
            Log.Warning($"AddClearStageID : Invalid StageID!, StageID : {stageId}");
            return;
        }

        // A hard win enters the normal list too, so a first win on hard can advance both missions.
        // Raid progress below is reported on repeat wins as well.
        RecordFirstWin(m_listClearStageID, stage, ProgressType.QuestNormal);
        if (m_SelectPartyData.m_eDifficultyType == DifficultyType.Hard)
            RecordFirstWin(m_listClearHardModeStageID, stage, ProgressType.QuestHard);
        if (stage.GetIsRaidQuestStageType())
            User.m_ProgressDataBase.CheckAndUpdateValue(ProgressType.Raid, stageId, 1);
    }

    public bool GetIsClearStageID(int stageId) => m_listClearStageID.Contains(stageId);

    public bool GetIsClearHardModeStageID(int stageId) => m_listClearHardModeStageID.Contains(stageId);

    /// <summary>
    /// A won stage that the table no longer has matches no type.
    /// </summary>
    public bool GetIsClearStageType(StageType type) =>
        m_listClearStageID.Any(stageId => Tables.GetStageData(stageId)?.m_eStageType == type);

    static void RecordFirstWin(List<int> won, StageData stage, ProgressType mission)
    {
        if (won.Contains(stage.m_iID))
            return;

        won.Add(stage.m_iID);
        if (stage.GetIsCommonQuestStageType() && !IsPromotionStage(stage))
            User.m_ProgressDataBase.CheckAndUpdateValue(mission, stage.m_iID, 1);
    }

    /// <summary>A level's first stage, which no mission lists.</summary>
    static bool IsPromotionStage(StageData stage) =>
        ZidCalculateUtil.GetQusetStageList(stage.m_eStageType, usePromotionStage: true).Contains(stage);
}
