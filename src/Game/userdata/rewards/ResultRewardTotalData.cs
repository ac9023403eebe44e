/*
 * Groups earned values by kind, then by source, in a ResultRewardData that is made when a kind's
 * first value arrives. The AddRewardValue overloads all end in the one that takes kind, source and
 * value. Reads go through Find, so a kind never earned gives 0 or an empty list. Applying rewards
 * does not remove them, so a second call applies them again.
 */
namespace NinefoldGuild;

/// <summary>Everything that a run or an automatic quest has earned, gathered for the result screen to show and pay.</summary>
public sealed class ResultRewardTotalData(int rewardLevel)
{
    public OrderedDictionary<ValueType, ResultRewardData> m_dictResultRewardData = [];

    /// <summary>The level of the custom bags among the rewards.</summary>
    public int m_iRewardLevel = rewardLevel;

    /// <summary>
    /// A kind counts as soon as it has an entry, even for a value of 0.
    /// </summary>
    public bool GetIsHaveReward() => m_dictResultRewardData.Count > 0;

    public void AddRewardValue(ValueType type, int value) => AddRewardValue(type, RewardPropertiesType.Common, value);

    public void AddRewardValue(ValueType type, RewardPropertiesType source, int value)
    {
        m_dictResultRewardData.TryAdd(type, new ResultRewardData(type));
        m_dictResultRewardData[type].AddRewardValue(source, value);
    }

    public void AddRewardValue(EventValueData? reward, RewardPropertiesType source)
    {
        if (reward is not null)
            AddRewardValue(reward.m_eValueType, source, reward.m_iValue);
    }

    /// <summary>
    /// Sums amounts, so 5 and 3 give 8. Random bags hold IDs and have to be read through
    /// GetRewardList.
    /// </summary>
    public int GetRewardValue(ValueType type) => Find(type)?.GetTotalRewardValue() ?? 0;

    public int GetRewardValue(ValueType type, RewardPropertiesType source) => Find(type)?.GetRewardValue(source) ?? 0;

    public List<int> GetRewardList(ValueType type) => Find(type)?.GetTotalRewardList() ?? [];

    public List<int> GetRewardList(ValueType type, RewardPropertiesType source) =>
        Find(type)?.GetRewardList(source) ?? [];

    public void RemoveRewardValue(ValueType type) => m_dictResultRewardData.Remove(type);

    public void ActiveRewardValue(ValueType type, IEnumerable<int>? targetUnitIds = null) =>
        Find(type)?.ActiveRewardValue(targetUnitIds);

    /// <summary>
    /// Only contracts and trust take effect here; each other kind held just logs a warning.
    /// </summary>
    public void ActiveAllRewardValue(IEnumerable<int>? targetUnitIds)
    {
        foreach (var reward in m_dictResultRewardData.Values)
            reward.ActiveRewardValue(targetUnitIds);
    }

    ResultRewardData? Find(ValueType type) => m_dictResultRewardData.GetValueOrDefault(type);
}
