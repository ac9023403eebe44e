/*
 * Shows a price with its icon, in one of three forms: a plain price, a bargain with the old price
 * struck out, or an item given as payment. The Init overloads all end in the one that takes two
 * prices, which sets the icon and the item button and then calls UpdateCostDesc. That method
 * stores both prices, chooses the label, writes the text, fits the background and plays the swell.
 * The stored prices let the tag be redrawn later without arguments.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A price tag. It is red when the player cannot pay, and strikes out the old price of a bargain.</summary>
public sealed partial class ZidCostInfo : ZidObjectActionBase
{
    /// <summary>How much the tag swells as a price is written on it.</summary>
    public const float PriceSwell = 1.2f;

    public required Image m_imgBGMiddle;
    public required Image m_imgCost;
    public required Label m_txtCost;
    public required Label m_txtSaleCost;
    public required Label m_txtBeforeCost;
    public required Image m_imgDiscount;
    public required Button m_btnItem;
    /// <summary>
    /// While true, no old price is struck out and the text is a marked number from GetTextNum.
    /// UpdateCostDesc reads it, so Init sets it first.
    /// </summary>
    public bool m_bIsForSell;
    /// <summary>
    /// Both prices are null until the first UpdateCostDesc with arguments; until then a redraw does
    /// nothing.
    /// </summary>
    public EventValueData? m_PriceValueDataOrigin;
    public EventValueData? m_PriceValueData;

    public static ZidCostInfo CreateCostInfo(
        Node parent,
        EventValueData originPrice,
        EventValueData price,
        bool forSell = false
    )
    {
        var tag = Prefabs.Create<ZidCostInfo>(parent);
        tag.Init(originPrice, price, forSell);
        return tag;
    }

    public void Init(CostData cost, bool forSell = false) =>
        Init(
            new EventValueData(cost.m_eCostType, cost.m_iOriginCost),
            new EventValueData(cost.m_eCostType, cost.m_iResultCost),
            forSell
        );

    public void Init(ValueType type, int amount, bool forSell = false)
    {
        // The same object serves as old and new price, so the tag cannot count as a bargain.
        var price = new EventValueData(type, amount);
        Init(price, price, forSell);
    }

    public void Init(EventValueData originPrice, EventValueData price, bool forSell = false)
    {
        m_bIsForSell = forSell;
        bool isItem = price.m_eValueType == ValueType.ItemID;
        if (!isItem)
            Images.SetIconImage(m_imgCost, originPrice.m_eValueType, IconPropertiesType.Color);
        else if (Items.GetItemData(price.m_iValue) is { } item)
            Images.SetImage(m_imgCost, item.m_strImage);
        // Just a price paid with an item opens a popup, so the button over the icon is hidden for
        // currencies.
        m_btnItem.SetActive(isItem);
        UpdateCostDesc(originPrice, price);
    }

    /// <summary>Redraws the tag, for when the player's purse has changed.</summary>
    public void UpdateCostDesc()
    {
        if (m_PriceValueDataOrigin is not null && m_PriceValueData is not null)
            UpdateCostDesc(m_PriceValueDataOrigin, m_PriceValueData);
    }

    public void UpdateCostDesc(EventValueData originPrice, EventValueData price)
    {
        (m_PriceValueDataOrigin, m_PriceValueData) = (originPrice, price);
        bool isItem = price.m_eValueType == ValueType.ItemID;
        // An item's m_iValue is its ID, so comparing two of them would say nothing about a
        // bargain. For currencies, 100 reduced to 80 is a bargain, while 80 against 80 is a plain
        // price.
        bool isDiscounted = !isItem && !m_bIsForSell && price.m_iValue < originPrice.m_iValue;
        m_txtCost.SetActive(!isDiscounted);
        m_txtSaleCost.SetActive(isDiscounted);
        m_txtBeforeCost.SetActive(isDiscounted);

        if (isDiscounted)
        {
            int before = PlayerValues.GetValueByType(originPrice);
            ZidTextManager.SetTextOrigin(
                m_txtBeforeCost,
                originPrice.m_iValue < 0 ? "-" : ZidTextManager.GetTextNum(before)
            );
        }
        var label = isDiscounted ? m_txtSaleCost : m_txtCost;
        ZidTextManager.SetTextOrigin(label, isItem ? ZidTextManager.GetTextPrice(originPrice) : GetPriceText(price));
        // Runs after the labels are switched and written, because the width comes from their
        // active state and their present text.
        UpdateBGSize(label);

        // Stops a swell still running from an earlier redraw before the next one starts.
        StopAllAction();
        ZidUtil.SetDefaultScaleAction(this, m_imgBGMiddle, 1f, PriceSwell);
    }

    string GetPriceText(EventValueData price)
    {
        if (m_bIsForSell)
            return ZidTextManager.GetTextNum(price.m_iValue, useMark: true);
        return price.m_iValue < 0 ? "-" : ZidTextManager.GetTextPrice(price);
    }

    void UpdateBGSize(Label price)
    {
        // With a struck price 40 wide and a price 50 wide, the tag becomes 54 + (40 + 10) + 50 +
        // 16 = 170. A lone price 30 wide needs 100, so MinWidth keeps it at 112.
        float struck = m_txtBeforeCost.Node.IsActive ? m_txtBeforeCost.PreferredWidth + StruckPriceGap : 0f;
        m_txtBeforeCost.Node.Width = struck;
        m_imgBGMiddle.Node.Width = Math.Max(MinWidth, TextStart + struck + price.PreferredWidth + TextEnd);
    }

    public void TouchItem()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // The type is checked again because UpdateCostDesc can store another price without
        // touching the button.
        if (m_PriceValueData is { m_eValueType: ValueType.ItemID } price)
            ZidPopupCommonInfo.CreateCommonInfoPopupForItem(price.m_iValue, 1);
    }
}
