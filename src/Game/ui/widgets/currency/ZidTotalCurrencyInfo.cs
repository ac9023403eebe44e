namespace NinefoldGuild;

/// <summary>The bar of a run's currencies, which drops in above whichever screen spends them.</summary>
public sealed partial class ZidTotalCurrencyInfo : ZidObjectResolutionActionUI
{
    public required Node m_objCurrencyInfoPos;

    readonly Dictionary<ValueType, ZidCurrencyInfo> m_dictCurrencyInfo = [];

    public void Init(params ValueType[] types)
    {
        InitActionUI(UIActionType.Down, UIActionType.Up);
        foreach (var type in types.Where(type => type != ValueType.None && !m_dictCurrencyInfo.ContainsKey(type)))
            m_dictCurrencyInfo[type] = ZidCurrencyInfo.CreateCurrencyInfo(m_objCurrencyInfoPos, type);
        SetHighlightCurrency(types);
    }

    /// <summary>Shows these badges and hides the rest.</summary>
    public void SetHighlightCurrency(params ValueType[] types)
    {
        foreach (var (type, badge) in m_dictCurrencyInfo)
            badge.SetActive(types.Contains(type));
    }

    public void SetSortingLayer(Layer layer, int order) => this.Sorted(order, layer);

    public ZidCurrencyInfo? GetCurrencyInfo(ValueType type) =>
        m_dictCurrencyInfo.GetValueOrDefault(type)
        ?? ZidUtil.Warn<ZidCurrencyInfo?>($"Not Find CurrencyInfo!, CurrencyType : {type}", null);

    /// <summary>Takes a badge out of view, or brings it back, without closing the gap that it leaves.</summary>
    public static void SetEnableCurrencyInfo(ZidCurrencyInfo badge, bool enable) =>
        badge.Node.Y = enable ? 0f : ZidObjectPopup.ParkedPos.Y;

    public void UpdateCurrency()
    {
        foreach (var badge in m_dictCurrencyInfo.Values)
            badge.UpdateCurrency();
    }
}
