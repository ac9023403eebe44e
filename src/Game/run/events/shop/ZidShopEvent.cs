/*
 * Runs a shop within a dialog. CreateShop loads the event and gives a slot to each ware that is
 * still unsold. After that the event's completed steps decide what is seen: UpdateEventUI closes
 * the slots of sold wares and reprices the rest, and UpdateEventUIByCompleteEventIndex picks the
 * dialog's line and ends the event once all is sold.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A stall with up to four items for sale.</summary>
public sealed partial class ZidShopEvent : DialogEventBase
{
    // The places of the event's first four parameters. A fifth or sixth has none, and is not for sale.
    public required Node m_GameObjSlot_1;
    public required Node m_GameObjSlot_2;
    public required Node m_GameObjSlot_3;
    public required Node m_GameObjSlot_4;

    /// <summary>
    /// Keyed by event index, which counts from 1. A ware sold before the stall was built has no
    /// entry.
    /// </summary>
    public readonly Dictionary<int, ZidShopEventSlot> m_dictShopEventSlot = [];

    public static ZidShopEvent CreateShop(Node parent, int eventId)
    {
        var shop = Prefabs.Create<ZidShopEvent>(parent);
        // Init has to come first, because InitShop reads the event and its completed steps.
        shop.Init(eventId);
        shop.InitShop();
        return shop;
    }

    void InitShop()
    {
        Node[] places = [m_GameObjSlot_1, m_GameObjSlot_2, m_GameObjSlot_3, m_GameObjSlot_4];
        foreach (var (index, ware) in Event?.m_dictEventValueData ?? [])
        {
            // Index 1 takes places[0] and index 4 takes places[3]. A ware already bought gets no
            // slot, so its place shows as sold from the start.
            if (index <= places.Length && !GetIsCompleteStep(index))
                m_dictShopEventSlot[index] = ZidShopEventSlot.CreateShopEventSlot(places[index - 1], ware);
        }
        UpdateEventUI();
    }

    public override void OpenDialog()
    {
        // The currency display takes the dialog's own sorting layer and order, so that it is drawn
        // along with the dialog.
        if (Dialog is { } dialog)
            Battle.m_BattleBGBase?.SetEnableTotalCurrencyInfo(true, true, dialog.SortingLayer, dialog.SortingOrder);
    }

    public override void CloseDialogComplete()
    {
        if (ZidBattleManager.GetBattleStateType() == BattleStateType.EventIdle)
            Battle.m_EventBase?.OpenCurrencyInfo();
    }

    public override void UpdateEventUIByCompleteEventIndex()
    {
        if (Event is not { } row || Dialog is not { } dialog)
            return;
        bool isSoldOut = User.GetPlayEventData().GetIsAllCompleteEvent(m_iEventID);
        dialog.SetDialog(isSoldOut ? row.m_iSpecialDialogID_2 : row.m_iSpecialDialogID_1, POPUP_OPEN_ACTION_TIME);
        if (isSoldOut)
            dialog.EndEvent();
        // Each call that gets this far reports a purchase to the quests, sold out or not, so it
        // belongs to one bought item.
        User.m_IngameUserData.UpdateProgressQuestData(QuestConditionType.BuyItem, 0, 1);
    }

    public override void UpdateEventUI()
    {
        foreach (var (index, slot) in m_dictShopEventSlot)
        {
            // The slots that remain read their price again, so a price that has changed since
            // shows on the tag.
            if (GetIsCompleteStep(index))
                slot.CloseAction(UI_CLOSE_ACTION_TIME);
            else
                slot.UpdatePrice();
        }
    }
}
