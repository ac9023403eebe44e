namespace NinefoldGuild;

/// <summary>An offer of the level-up screen, bought with experience or start points.</summary>
public sealed class LevelUpData
{
    public int m_iID;
    public bool m_bEnable;
    public LevelUpType m_eLevelUpType;
    public string m_strDesc = "";
    public string m_strSubDesc = "";
    public int m_iCostExp;
    public int m_iCostStartPoint;

    /// <summary>Comes before the other offers whenever it is affordable.</summary>
    public bool m_bForceUse;
    public int m_iRate;

    /// <summary>At most one offer of a group is shown at a time.</summary>
    public int m_iGroup;

    /// <summary>By type: the ability's ID, a percentage of life, item levels, or gacha boxes.</summary>
    public int m_iValue_1;

    /// <summary>By type: the ability's value, or the extra price for each level that the item already gained.</summary>
    public int m_iValue_2;

    public int GetBaseCost(ValueType currency) =>
        currency switch
        {
            ValueType.StartPoint => m_iCostStartPoint,
            ValueType.Currency_Exp => m_iCostExp,
            _ => 0,
        };

    /// <summary>The price. The target of an item-level offer is the run item's UID.</summary>
    public int GetCost(ValueType currency, int targetValue)
    {
        int cost = GetBaseCost(currency);
        if (m_eLevelUpType == LevelUpType.AddItemLevel && ZidItemManager.GetHaveItemData(targetValue) is { } item)
            cost += m_iValue_2 * (item.m_iLevel - 1);
        return cost;
    }
}
