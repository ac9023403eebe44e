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

    /// <summary>The price. An item-level offer costs more for each level that its item has gained.</summary>
    /// <param name="targetItemLevel">The level of the run item that an item-level offer raises; 0 for none.</param>
    public int GetCost(ValueType currency, int targetItemLevel)
    {
        int cost = GetBaseCost(currency);
        if (m_eLevelUpType == LevelUpType.AddItemLevel && targetItemLevel > 0)
            cost += m_iValue_2 * (targetItemLevel - 1);
        return cost;
    }
}
