/*
 * Edits a deck by passing the item lists of heroes and bags to m_InventorySystem, which holds the
 * decks. Init must run first: it switches on both decks and registers SetDropItem as the handler
 * for drops. SetDropItem then decides whether a dropped item moves to another deck, swaps places
 * with another item or has no effect.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>An editor for a deck outside a run: items come and go with heroes and bags, and are dragged between the decks.</summary>
public sealed partial class ZidUnitSetting_Deck : ZidObjectActionUI
{
    public required ZidInventorySystem m_InventorySystem;

    public void Init()
    {
        InitActionUI(UIActionType.Left, UIActionType.Right);
        m_InventorySystem.Init(SetDropItem);
        m_InventorySystem.SetEnableDeck(true);
        m_InventorySystem.SetEnableNoUseDeck(true);
        m_InventorySystem.SetActiveStartItemDeck();
    }

    /// <summary>Adds the items of a bag or a hero.</summary>
    public void AddDeckItem(ValueType type, int id) =>
        m_InventorySystem.AddDeckItem(ZidItemManager.GetItemListByTarget(type, id));

    public void AddDeckItem(int itemId) => m_InventorySystem.AddDeckItem([(itemId, 1)]);

    public void DeleteDeckItem(ValueType type, int id) =>
        m_InventorySystem.DeleteDeckItem(ZidItemManager.GetItemListByTarget(type, id));

    /// <summary>
    /// The two flags choose which of the hero's items are taken out. For an id that is not in the
    /// tables the list is empty, so nothing is deleted.
    /// </summary>
    public void DeleteDeckItemForUnit(int unitId, bool includeDefault, bool includeUpgrade) =>
        m_InventorySystem.DeleteDeckItem(
            Tables.GetUnitData(unitId)?.GetHaveItemList(TeamType.Ally, includeDefault, includeUpgrade) ?? []
        );

    /// <summary>
    /// A deck that does not exist counts as empty.
    /// </summary>
    public int GetDeckItemNum(InventoryType type) => m_InventorySystem.GetDeckList(type)?.Count ?? 0;

    void SetDropItem(bool holdCompleted)
    {
        var (decks, drag) = (m_InventorySystem, m_InventorySystem.m_DragController);
        // A drop counts only if an item view is held, the pointer is over a drop target and the
        // item is in the tables. Otherwise the decks stay as they are.
        if (
            drag.GetDragObjectComponent<ZidObjectItem>() is not { } view
            || drag.GetEnterTargetComponent<ZidObjectDragItemTarget>() is not { } target
            || Items.GetItemData(view.m_iItemID) is not { } item
        )
            return;

        switch (target.m_eDragItemTargetType)
        {
            // Both deck targets share one move. The deck in use takes an item only if it comes
            // from elsewhere, is of the kind for that deck and finds enough space; the other deck
            // only asks that the item is not in it yet. If a guard fails, nothing moves.
            case DragItemTargetType.DeckUse
                when !decks.m_listUseDeckItem.Contains(view)
                    && item.GetUseInventoryType() == InventoryType.Use
                    && decks.GetIsEnoughInventorySpace(InventoryType.Use):
            case DragItemTargetType.DeckNoUse when !decks.m_listNoUseDeckItem.Contains(view):
                decks.MoveDeckItem(view, target.m_eDragItemTargetType);
                break;
            // Two items swap only if they share the same m_eItemPropertiesType. The check against
            // view keeps an item from being swapped with itself.
            case DragItemTargetType.Item
                when target.Get<ZidObjectItem>() is { } other
                    && other != view
                    && Items.GetItemData(other.m_iItemID)?.m_eItemPropertiesType == item.m_eItemPropertiesType:
                decks.SwapDeckItem(view, other);
                break;
        }
    }
}
