/*
 * Plays the camp between maps one action at a time. Camp looks at which panel is open and makes at
 * most one press or drag, handing over to Sell or Combine while theirs is up. The Choose methods
 * work out the best sale, event, ware or combination afresh from the deck, gold and quest, and
 * nothing is remembered between calls. The same choice must therefore come out again while nothing
 * has changed, or a combination begun in one call would be undone in the next.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.Tools.Situation;

namespace NinefoldGuild.Tools;

// The camp: selling, shopping, combining and gambling.
public sealed partial class ScriptedPlayer
{
    /// <summary>The deck is not thinned below this for gold or upgrades.</summary>
    static int LeanDeck => Math.Max(OpenSlots + 4, 9);

    /// <summary>
    /// Sales come before waiting items are moved into the deck, and events come last. With no event
    /// worth choosing, the player moves on to the next map.
    /// </summary>
    void Camp(ZidEventBase camp, ZidUIInventory inventory)
    {
        var waiting = Journey.m_dictHaveReadyItemList.Values.FirstOrDefault();
        if (inventory.GetIsOpenComposeItem())
            Combine(inventory.m_ComposeItem);
        else if (inventory.GetIsOpenSellItem())
            Sell(inventory.m_SellItem);
        else if (!camp.m_objSellItem.IsActiveInTree)
            return;
        else if (ChooseSale() is not null)
            Press(camp.m_btnSellItem);
        else if (waiting is not null)
            Drag(waiting.m_ObjectItem, inventory.m_InventorySystem.GetDeckPos(InventoryType.Use, Deck.Count() + 1));
        else
            Press(ChooseEvent(camp)?.m_btnSelect ?? camp.m_btnNextMap);
    }

    /// <summary>
    /// Null once an event has been selected, or when none appeals.
    /// </summary>
    static ZidEventButtonInstance? ChooseEvent(ZidEventBase camp) =>
        Journey.m_PlayEventData.m_iSelectEventID > 0
            ? null
            : (
                from card in camp.m_listEventButtonInstance
                where card.m_btnSelect.Interactable
                let appeal = Appeal(Tables.GetEventData(card.m_iEventID))
                where appeal > 0f
                orderby appeal descending
                select card
            ).FirstOrDefault();

    /// <summary>
    /// Scores share one scale: what the quest asks for gets about 100, a shop its best ware's
    /// desire, a combination 2 and a gamble 1. Stakes of the LifeRate kind are accepted only when
    /// the quest wants a gamble won.
    /// </summary>
    static float Appeal(EventData? row) =>
        row?.m_eEventType switch
        {
            EventType.Shop => row.m_dictEventValueData.Values.Max(ware => Desire(ware.m_iValue)),
            EventType.Compose when ChooseCombination() is not null => IsGoal(QuestConditionType.UpgradeItemSuccess)
                ? 100f
                : 2f,
            EventType.Gamble
                when row.GetEventValueData(ZidGambleEvent.StakeIndex) is { } stake
                    && ZidUtil.GetIsEnoughCurrency(stake) => IsGoal(QuestConditionType.GambleWin) ? 100f
            : stake.m_eValueType != ValueType.LifeRate
            && !IsGoal(QuestConditionType.BuyItem)
            && !IsGoal(QuestConditionType.UpgradeItemSuccess)
                ? 1f
            : 0f,
            _ => 0f,
        };

    /// <summary>How much the player wants to buy an item; 0 for not at all.</summary>
    static float Desire(int itemId)
    {
        // An item without a price, or one that costs more than the gold in hand, is out of the
        // question.
        if (ZidCalculateUtil.GetItemPriceData(itemId).Discounted is not { m_iValue: int price } || price > Gold)
            return 0f;
        float worth = Appraisal.OfItem(itemId);
        // The 100 lifts any affordable ware above ordinary appeal: worth 8 at price 5 gives 103.
        if (IsGoal(QuestConditionType.BuyItem))
            return 100f + worth - price;
        // Gold is kept for the stake or the upgrade that the quest needs.
        if (IsGoal(QuestConditionType.GambleWin) || IsGoal(QuestConditionType.UpgradeItemSuccess))
            return 0f;
        // The ware has to beat the item at this zero-based rank: with 4 open slots, the seventh
        // best. A smaller deck gives 0, so anything of worth is wanted.
        float rival = Deck.Select(Appraisal.Of).OrderDescending().ElementAtOrDefault(OpenSlots + 2);
        return worth > rival ? worth : 0f;
    }

    static ZidObjectItem? ChooseWare()
    {
        if (Popups.GetPopup<ZidPopupDialog>()?.GetDialogEventUI<ZidShopEvent>() is not { } shop)
            return null;
        return (
            from slot in shop.m_dictShopEventSlot
            where !Journey.m_PlayEventData.GetIsCompleteEventIndex(shop.m_iEventID, slot.Key)
            let desire = Desire(slot.Value.m_ObjectItem?.m_iItemID ?? 0)
            where desire > 0f
            orderby desire descending
            select slot.Value.m_ObjectItem
        ).FirstOrDefault();
    }

    static HaveItemData? ChooseSale()
    {
        var owned = Journey.GetAllHaveItem();
        bool needsSales =
            Journey.m_PlayQuestData.m_eQuestStateType == QuestStateType.Progress
            && (IsGoal(QuestConditionType.SellItem) || IsGoal(QuestConditionType.BuyItem));
        // The number of items to keep; only one above it brings a sale. With 4 open slots LeanDeck
        // is 9, so usually the thirteenth item makes the least valued one go.
        int keep =
            needsSales ? 7
            : IsGoal(QuestConditionType.UpgradeItemSuccess) && Gold >= 4 ? MAX_USE_INVENTORY_SLOT
            : LeanDeck + 3;
        return owned.Count > keep ? owned.MinBy(Appraisal.Of) : null;
    }

    void Sell(ZidSellItem counter)
    {
        if (ChooseSale() is { } item)
            Drag(item.m_ObjectItem, counter.m_objDragSellItem);
        else
            GoBack();
    }

    static (HaveItemData Base, HaveItemData Material)? ChooseCombination()
    {
        int keep = IsGoal(QuestConditionType.UpgradeItemSuccess) ? 7 : LeanDeck;
        // The deck must be above the limit, because combining costs it the material.
        if (Gold < ZidCalculateUtil.GetItemComposeMoney() || Deck.Count() <= keep)
            return null;
        // Only the three least valued items serve as material, and a rate below 50 is refused. The
        // rate is weighed against the gain: 80 * 4 = 320 beats 50 * 6 = 300.
        return (
            from material in Deck.OrderBy(Appraisal.Of).Take(3)
            from item in Deck
            where item != material && item.GetIsPossibleLevelUp()
            let rate = PlayerFormulas.CalcurateItemComposeCaseData(item, material).Rate
            where rate >= 50
            orderby rate * Appraisal.OfLevel(item) descending
            select ((HaveItemData, HaveItemData)?)(item, material)
        ).FirstOrDefault();
    }

    void Combine(ZidComposeItem bench)
    {
        // Pieces on the bench that differ from the choice are dealt with first, material before
        // base. Then the base is placed, then the material, and only a bench that matches the
        // choice is confirmed.
        if (ChooseCombination() is not var (item, material))
            GoBack();
        else if (bench.m_HaveItemDataMaterial is { } placed && placed != material)
            Press(bench.m_ObjectItemMaterial.GetBelow<Button>().FirstOrDefault());
        else if (bench.m_HaveItemDataBase is { } raised && raised != item)
            Press(bench.m_ObjectItemBase.GetBelow<Button>().FirstOrDefault());
        else if (bench.m_HaveItemDataBase is null)
            Drag(item.m_ObjectItem, bench.m_objDragBaseItem);
        else if (bench.m_HaveItemDataMaterial is null)
            Drag(material.m_ObjectItem, bench.m_objDragMaterialItem);
        else
            Press(bench.m_btnOk);
    }
}
