using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>What a quest pays, which depends on the account that plays it.</summary>
public static class QuestRewards
{
    /// <summary>What the quest pays this account on a stage.</summary>
    public static Dictionary<ValueType, int> GetRewardList(this QuestData quest, int stageId)
    {
        var rewards = new Dictionary<ValueType, int>(quest.m_dictReward);
        if (PlayerFormulas.GetIsPossibleAddLimitLevelRewardStage(stageId))
        {
            Add(ValueType.GuildPoint, quest.m_iRewardGPValue);
            Add(ValueType.Reputation, quest.m_iRewardRepValue);
        }
        // A badge's value is an ID, so it never adds to one that a reward column names.
        if (GetIsBadgeDue(quest))
            rewards.TryAdd(ValueType.GuildSubAbilityID, quest.m_iRewardGSAID);
        return rewards;

        void Add(ValueType type, int amount)
        {
            if (amount > 0)
                rewards[type] = rewards.GetValueOrDefault(type) + amount;
        }
    }

    static bool GetIsBadgeDue(QuestData quest) =>
        quest.m_iRewardGSAID > 0
        && Tables.GetGuildSubAbilityData(quest.m_iRewardGSAID) is { } badge
        && (badge.m_bIsHaveDuplicate || badge.GetHaveGuildSubAbilityNum() == 0);
}
