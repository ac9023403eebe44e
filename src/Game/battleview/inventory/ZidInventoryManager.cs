using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The battle's inventory panel and grid, for those who have an item view in hand: it finds the panel's parts
/// and forwards to them, and does nothing while they are not on screen.</summary>
public sealed class ZidInventoryManager : ZidSingleton
{
    static ZidInventorySystem? Decks => Battle.m_UIInventory?.m_InventorySystem;

    public static ZidInventoryManager? GetInstance() =>
        GetInstanceByType(SingletonType.ZidInventoryManager) as ZidInventoryManager;

    public override void Start() => UpdateInventory();

    /// <summary>Refreshes whatever depends on the items that the party holds.</summary>
    public static void UpdateInventory()
    {
        if (Decks is not { } decks)
            return;

        Battle.UpdateCurrencyUI();
        Battle.UpdateEventBase();
        // The camp cannot be left while items wait, so their deck must open however they arrived.
        Battle.UpdateVisibleNoUseDeck();
        if (Battle.GetIsOpenEventBase() && ZidItemManager.GetTrashInventoryItemNum() == 0)
            decks.SetEnableNoUseDeck(false);
    }

    /// <summary>The deck's view of an item in use or waiting, while the deck shows it.</summary>
    public static ZidObjectItem? GetHaveItem(int itemUid, bool useLog = true) =>
        ZidItemManager.GetHaveItemData(itemUid, useLog)?.m_ObjectItem;

    /// <summary>The views of the items in use of one kind.</summary>
    public static List<ZidObjectItem> GetHaveItemByID(int itemId) =>
        GetViews(ZidItemManager.GetHaveItemDataByID(itemId));

    /// <summary>Every item shows whether the food left pays for it.</summary>
    public static void UpdateItemFoodInfo() =>
        GetViews(User.m_IngameUserData.GetAllHaveItem()).ForEach(view => view.UpdateFoodInfo());

    /// <summary>No item in use is marked as new any longer.</summary>
    public static void InitNewAbility() =>
        GetViews(User.m_IngameUserData.m_dictHaveItemList.Values).ForEach(view => view.SetNewMark(false));

    static List<ZidObjectItem> GetViews(IEnumerable<HaveItemData> records) =>
        [.. records.Select(record => record.m_ObjectItem).OfType<ZidObjectItem>()];

    public static ZidObjectItem? AddDeckItem(int itemId, InventoryType type, HaveItemData record) =>
        Decks?.AddDeckItem(itemId, type, record, false);

    /// <summary>Makes the view of an item that was loaded from a save.</summary>
    public static ZidObjectItem? CreateItemObject(HaveItemData record, ZidDragController? dragController)
    {
        if (dragController is null || record.m_ObjectItem is not null || record.GetItemData() is null)
            return null;
        return record.m_ObjectItem = AddDeckItem(
            record.m_iItemID,
            ItemData.GetInventoryType(record.m_bIsHaveReadyItem),
            record
        );
    }

    public static void DeleteDeckItem(ZidObjectItem view, bool deleteObject = true, bool updateDeckItem = true) =>
        Decks?.DeleteDeckItem(view, deleteObject, updateDeckItem);

    public static ZidDragController? GetDragController() => Decks?.m_DragController;

    /// <summary>Drops the item being dragged on the target under the pointer, if there is one.</summary>
    public static void SetDropItem(bool holdCompleted)
    {
        var drag = GetDragController();
        if (
            drag?.GetDragObjectComponent<ZidObjectItem>() is { } view
            && drag.GetEnterTargetComponent<ZidObjectDragItemTarget>() is { } target
        )
            SetDropItem(view, target, holdCompleted);
    }

    public static void SetDropItem(
        ZidObjectItem view,
        ZidObjectDragItemTarget target,
        bool holdCompleted,
        bool ignoreTutorial = false
    )
    {
        switch (view.m_eDragItemTargetType)
        {
            case DragItemTargetType.Puzzle:
                Battle.m_Puzzle?.SetDropItemForPuzzle(view, target, holdCompleted);
                view.ActiveAbility(false, false);
                break;
            case DragItemTargetType.Item:
                Battle.m_UIInventory?.SetDropItemForInventory(view, target, holdCompleted, ignoreTutorial);
                break;
        }
    }

    /// <summary>Plays an item without putting it on the grid.</summary>
    public static void UseItem(ZidObjectItem view)
    {
        if (view.m_HaveItemData is not { } record || record.GetItemData() is not { } item)
            return;
        if (!User.GetIsEnoughFoodValue(item.m_iUseFoodValue) || record.GetUseItemType() != UseItemType.Possible)
            return;

        User.AddFoodValue(-item.m_iUseFoodValue, true);
        view.ActiveAbility(true, true);
        Battle.GetBattleBG(TeamType.Ally)?.PlayUseFXByItemType(item);
        ZidUseItemInfo.CreateUseItemInfo(item.m_iID);
    }

    /// <summary>Takes a sold item out of the run. The sell panel pays for it.</summary>
    public static void SellItem(ZidObjectItem view)
    {
        if (view.m_HaveItemData is not { } record)
            return;
        if (record.m_bIsHaveReadyItem)
            ZidItemManager.DeleteHaveReadyItem(record.m_iItemUID);
        else
            ZidItemManager.DeleteHaveItem(record.m_iItemUID);
    }

    public static void CancelAllControl() => GetDragController()?.CancelDrag();

    public static bool GetEanbleInventoryObject() => Decks is { m_bEanbleInventory: true };

    public static void SetEanbleInventoryObject(bool enable) => Decks?.SetEanbleInventoryObject(enable);

    /// <summary>Opens the grid by one level, while it is on screen.</summary>
    public static void AddPuzzleExtendLevel()
    {
        if (User.m_IngameUserData.m_iPuzzleExtendLevel < MAX_PUZZLE_LEVEL && Battle.m_Puzzle is not null)
            ProcessAbilityData.ExtendGrid(1, toFixedLevel: false);
    }
}
