namespace NinefoldGuild;

/// <summary>A cost with the increase and the discount that led to it.</summary>
public sealed class CostData(ValueType costType, int originCost, int increaseCost, int discountValue)
{
    public ValueType m_eCostType = costType;
    public int m_iOriginCost = originCost;
    public int m_iIncreaseCost = increaseCost;
    public int m_iResultCost = Math.Clamp(originCost + increaseCost - discountValue, 0, INFINITE_NUM);
    public int m_iDiscountValue = discountValue;

    public CostData()
        : this(ValueType.None, 0, 0, 0) { }
}
