/*
 * Sells one ware of a shop event. CreateBuyButton looks the price up and makes no button without
 * one; Init then keeps the event, the ware and the price for later and picks the labels. A press
 * runs TouchBuy, which pays, completes the ware's step of the event, hands the item over, saves
 * and closes the popup, in that order.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The button on an item's info popup that buys it from the open shop.</summary>
public sealed partial class ZidBuyButton : ZidObjectActionUI
{
    public required Button m_btnBuy;
    public required Label m_txtTitle;
    public required Image m_imgCost;
    public required Label m_txtCost;
    public required Label m_txtSaleCost;
    public required Label m_txtBeforeCost;

    /// <summary>
    /// Together with the ware's m_iEventIndex this names the step of the event that a purchase
    /// completes.
    /// </summary>
    int m_iEventID;
    EventValueData m_EventValueData = new();
    EventValueData m_PriceValueData = new();

    /// <summary>
    /// The pattern matches only if both prices are there: origin is the one before a discount,
    /// price the one that is charged.
    /// </summary>
    public static ZidBuyButton? CreateBuyButton(Node parent, int eventId, EventValueData ware) =>
        ZidCalculateUtil.GetItemPriceData(ware.m_iValue) is ({ } origin, { } price)
            ? Prefabs.Create<ZidBuyButton>(parent).Init(eventId, ware, origin, price)
            : null;

    ZidBuyButton Init(int eventId, EventValueData ware, EventValueData origin, EventValueData price)
    {
        InitActionUI(UIActionType.None, UIActionType.None, removeByClose: true);
        (m_iEventID, m_EventValueData, m_PriceValueData) = (eventId, ware, price);
        Texts.SetText(m_txtTitle, "co_19");
        Images.SetIconImage(m_imgCost, price.m_eValueType);

        // Only a price strictly below the origin is a sale: 80 against 100 shows the sale label
        // beside a struck-out 100, while 100 against 100 shows the plain label alone.
        bool isDiscounted = price.m_iValue < origin.m_iValue;
        m_txtCost.SetActive(!isDiscounted);
        m_txtSaleCost.SetActive(isDiscounted);
        m_txtBeforeCost.SetActive(isDiscounted);
        ZidTextManager.SetTextNum(m_txtBeforeCost, origin.m_iValue);
        ZidTextManager.SetTextPrice(isDiscounted ? m_txtSaleCost : m_txtCost, price);
        return this;
    }

    protected override void OnStart() => OpenAction();

    void TouchBuy()
    {
        // A step that is already complete ends the press before any payment, so a second press on
        // the same button does not charge again.
        if (User.GetPlayEventData().GetIsCompleteEventIndex(m_iEventID, m_EventValueData.m_iEventIndex))
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        // A refused payment returns before the step is marked, so the item stays for sale and the
        // popup stays open.
        if (!User.Pay(m_PriceValueData))
        {
            Battle.SetIngameInfo(IngameInfoType.NoMoney);
            return;
        }

        ZidBattleManager.SetCompleteEventIndex(true, m_iEventID, m_EventValueData.m_iEventIndex);
        ZidUtil.AcquireObject(new EventValueData(ValueType.ItemID, m_EventValueData.m_iValue), itemLevel: 1);
        // Completing the step saved a run that had paid and had nothing to show for it.
        Saves.SaveIngameData();
        Battle.UpdateVisibleNoUseDeck();
        Battle.SetCutsceneByReferneceValue(AbilityType.Buff_DiscountBuyPrice, 0);
        Popups.ClosePopup(PopupType.CommonInfo);
    }
}
