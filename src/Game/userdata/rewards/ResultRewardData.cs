using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>One kind of reward, its values kept apart by where they come from.</summary>
public sealed class ResultRewardData(ValueType rewardType)
{
    public ValueType m_eRewardType = rewardType;
    public Dictionary<RewardPropertiesType, List<int>> m_dictRewardValue = [];

    /// <summary>Whether the values are amounts. Those of random bags are gacha IDs, which make no sum.</summary>
    public bool GetIsUseNumValue() => m_eRewardType != ValueType.RandomBag;

    public void AddRewardValue(RewardPropertiesType source, int value)
    {
        m_dictRewardValue.TryAdd(source, []);
        m_dictRewardValue[source].Add(value);
    }

    public int GetTotalRewardValue() =>
        GetIsUseNumValue()
            ? GetTotalRewardList().Sum()
            : ZidUtil.Warn($"Do Not Use GetTotalRewardValue!, RewardType : {m_eRewardType}", 0);

    public int GetRewardValue(RewardPropertiesType source) =>
        GetIsUseNumValue()
            ? GetRewardList(source).Sum()
            : ZidUtil.Warn($"Do Not Use GetTotalRewardNum!, RewardType : {m_eRewardType}", 0);

    public List<int> GetTotalRewardList() => [.. m_dictRewardValue.Values.SelectMany(values => values)];

    public List<int> GetRewardList(RewardPropertiesType source) => m_dictRewardValue.GetValueOrDefault(source) ?? [];

    /// <summary>Applies contracts and trust. Every other kind is paid by its own step of the result screen.</summary>
    public void ActiveRewardValue(IEnumerable<int>? targetUnitIds)
    {
        if (m_eRewardType is not (ValueType.ContractUnit or ValueType.Trust))
        {
            Log.Warning($"Do Not ActiveRewardValue!, RewardType : {m_eRewardType}");
            return;
        }

        foreach (int value in GetTotalRewardList())
            User.ActiveValueType(new EventValueData(m_eRewardType, value), targetUnitIds);
    }
}
