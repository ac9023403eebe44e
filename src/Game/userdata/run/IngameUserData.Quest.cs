/*
 * Passes quest questions on to m_PlayQuestData, reports to it what a quest may count, and adds up
 * what the run pays at its end. UpdateProgressQuestData records a report and, unless told
 * otherwise, has AnnounceProgress tell the player about the groups that advanced.
 * GetIngameRewardData starts the reward total from the stage and the quest, and AddWinRewards adds
 * what only a win pays. The rewards read the stage, the quest and the bags of the run, so they
 * must be worked out before ClearByNextFloor empties these.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// The run's quest, and what the run pays at its end.
public sealed partial class IngameUserData
{
    public QuestData? GetQuestData() => m_PlayQuestData.GetQuestData();

    public QuestData? GetNowProgressQuestData() => m_PlayQuestData.GetNowProgressQuestData();

    /// <summary>
    /// The quest is only a gate here: with one the number depends on the group alone, and without
    /// one it is 0.
    /// </summary>
    public int GetMaxRewardNum(QuestConditionPropertiesType group) =>
        GetQuestData() != null ? QuestData.GetMaxRewardNum(group) : 0;

    public bool GetIsPossibleUpdateQuest(QuestConditionPropertiesType group, QuestConditionType type, int value) =>
        m_PlayQuestData.GetIsPossibleUpdateQuest(group, type, value);

    public bool GetIsPossibleUpdateQuest(
        QuestConditionPropertiesType group,
        IEnumerable<(QuestConditionType Type, int Value)> reports
    ) => m_PlayQuestData.GetIsPossibleUpdateQuest(group, reports);

    /// <summary>Reports something that a quest may count, and answers the groups that it advanced.</summary>
    public List<QuestConditionPropertiesType> UpdateProgressQuestData(
        QuestConditionType type,
        int value,
        int num,
        bool useIngameInfo = true
    )
    {
        var advanced = m_PlayQuestData.UpdateProgressQuestData(type, value, num);
        if (!useIngameInfo)
            return advanced;

        if (advanced.Contains(QuestConditionPropertiesType.Success))
        {
            // Read after the update, so it already includes this report. The main group goes by
            // the state of the whole quest, while the sub-quest below is asked about its own
            // group.
            bool complete = m_PlayQuestData.m_eQuestStateType == QuestStateType.Success;
            AnnounceProgress(QuestConditionPropertiesType.Success, complete);
        }
        if (advanced.Contains(QuestConditionPropertiesType.Sub))
        {
            bool complete = m_PlayQuestData.GetIsQuestComplete(QuestConditionPropertiesType.Sub);
            AnnounceProgress(QuestConditionPropertiesType.Sub, complete);
        }
        return advanced;
    }

    void AnnounceProgress(QuestConditionPropertiesType group, bool complete)
    {
        // Each progress pair gets its own announcement, and completion is announced once, after
        // them.
        foreach (var (progress, target) in m_PlayQuestData.GetQuestProgressNumInfo(group))
            User.Announce(IngameInfoType.QuestProgressSuccess, (int)group, progress, target);
        if (complete)
            User.Announce(IngameInfoType.QuestComplete, (int)group);
    }

    public ResultRewardTotalData? GetIngameRewardData(ResultType resultType)
    {
        // Without a stage or a quest there is no total at all, not even the start points, so
        // callers must handle null.
        if (GetStageData() is not { } stage || GetQuestData() is not { } quest)
            return null;

        var rewards = new ResultRewardTotalData(ZidCalculateUtil.GetBagLevelByStageType(stage.m_eStageType));
        rewards.AddRewardValue(ValueType.StartPoint, ZidCalculateUtil.GetResultStartPointGacha());
        if (resultType == ResultType.Win)
            AddWinRewards(rewards, stage, quest);
        // This stands outside the test for a win, so a survival stage lists its badges whatever
        // the result.
        if (stage.GetIsServivalStageType())
        {
            var badges = CommonUserData.GetHaveGuildSubAbilityList(
                false,
                true,
                GuildSubAbilityConditionType.ServivalStageClearNum
            );
            foreach (int badgeId in badges.Keys)
                rewards.AddRewardValue(ValueType.GuildSubAbilityID, badgeId);
        }
        return rewards;
    }

    void AddWinRewards(ResultRewardTotalData rewards, StageData stage, QuestData quest)
    {
        // Kept in a local because whether it holds GuildPoint also decides the guild bonuses
        // below.
        var questRewards = m_PlayQuestData.GetQuestRewardList(stage.m_iID);
        foreach (var (type, value) in questRewards)
            rewards.AddRewardValue(type, value);
        rewards.AddRewardValue(ValueType.Trust, 1);

        // A stage below the guild's level pays no guild points, and so earns none of these either.
        if (questRewards.ContainsKey(ValueType.GuildPoint))
        {
            // The stage must not be recorded as cleared before this runs, or the first-clear
            // points are lost.
            if (!User.m_CommonUserData.GetIsClearStageID(stage.m_iID))
                rewards.AddRewardValue(
                    ValueType.GuildPoint,
                    RewardPropertiesType.FirstClearStage,
                    quest.m_iFirstClearGPValue
                );
            AddBonus(ValueType.GuildPoint, RESULT_BONUS_GUILDPOINT, AbilityType.Totem_IncreaseGuildPoint);
            AddBonus(ValueType.Currency_StarPiece, RESULT_BONUS_STARPIECE, AbilityType.Totem_IncreaseStarPiece);
        }
        // Outside the guild point check, so each win gets it.
        AddBonus(ValueType.StartPoint, RESULT_BONUS_STARTPOINT, AbilityType.Totem_IncreaseStartPoint);

        foreach (int gachaId in m_listHaveRandomBag)
            rewards.AddRewardValue(ValueType.RandomBag, gachaId);

        void AddBonus(ValueType type, int standingBonus, AbilityType totem)
        {
            // The totem entry carries the number of totems held, so three totems go in as 3; with
            // none the entry is left out.
            rewards.AddRewardValue(type, RewardPropertiesType.StandingBonus, standingBonus);
            int totems = ZidItemManager.GetHaveItemNumByAbilityType(totem);
            if (totems > 0)
                rewards.AddRewardValue(type, RewardPropertiesType.HaveTotemItem, totems);
        }
    }
}
