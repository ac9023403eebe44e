using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The run's inventory with its combine and sell panels. It decides what the drop of a deck's item does.</summary>
public sealed partial class ZidUIInventory : ZidObjectActionUI
{
    public void Init()
    {
        InitActionUI(UIActionType.Up, UIActionType.Down);
        m_InventorySystem.Init(ZidInventoryManager.SetDropItem);
        m_InventorySystem.SetEnableDeck(true);
        m_ComposeItem.Init();
        m_SellItem.Init();
        m_InventorySystem.SetEnableActiveStartDeck(false);
        // Items wait for room at the camp, whose ground above their deck is where it tells what the player does there.
        m_InventorySystem.SetFitNoUseDeck(true);
    }

    public void SetDropItemForInventory(
        ZidObjectItem view,
        ZidObjectDragItemTarget target,
        bool holdCompleted,
        bool ignoreTutorial = false
    )
    {
        if (!holdCompleted)
        {
            view.TouchItem();
            return;
        }
        if (view.m_HaveItemData is not { } record)
            return;

        var type = target.m_eDragItemTargetType;
        switch (type)
        {
            // What waits and what is in use is the run's own, and a restart must find each where it was put.
            case DragItemTargetType.DeckUse
            or DragItemTargetType.DeckNoUse when m_InventorySystem.GetIsPossibleAddInventoryDeck(view, type):
                m_InventorySystem.MoveDeckItem(view, type);
                Saves.SaveIngameData();
                break;
            case DragItemTargetType.Item
                when target is ZidObjectItem other && GetIsPossibleSwapInventoryDeck(view, other):
                m_InventorySystem.SwapDeckItem(view, other);
                Saves.SaveIngameData();
                break;
            case DragItemTargetType.PuzzleSlot
                when target is ZidPuzzleSlot slot && view.GetUseItemType() == UseItemType.Possible:
                if (ignoreTutorial || GetIsAllowedByTutorial(record))
                    PlaceOnGrid(view, record, slot.m_iPos);
                break;
            case DragItemTargetType.ComposeItemMaterial or DragItemTargetType.Sell when GetIsKeptForTutorial(record):
                Audio.PlaySFX(SFXType.Impossible);
                Battle.SetIngameInfo(IngameInfoType.Dialog, KeptForTutorialDialogId);
                break;
            case DragItemTargetType.ComposeItemBase
            or DragItemTargetType.ComposeItemMaterial
                when m_ComposeItem.GetIsPossibleRegistComposeItem(type, record.m_iItemUID):
                m_ComposeItem.RegistComposeItem(type, record);
                break;
            // The drag's warning goes as the item is let go, so the ticker says again why the item stays where it was.
            case DragItemTargetType.ComposeItemBase when !record.GetIsPossibleCompose(useIngameInfo: true):
                Audio.PlaySFX(SFXType.Impossible);
                break;
            case DragItemTargetType.Sell:
                m_SellItem.SellItem(record);
                break;
        }
    }

    public bool GetIsPossibleSwapInventoryDeck(ZidObjectItem a, ZidObjectItem b) =>
        m_InventorySystem.GetIsPossibleSwapInventoryDeck(a, b);

    public bool GetIsOpenComposeItem() => m_ComposeItem.GetIsOpenUI();

    public bool GetIsOpenSellItem() => m_SellItem.GetIsOpenUI();

    public void OpenComposeItem() => OpenPanel(m_ComposeItem, ItemStateType.ComposeItemIdle);

    public void CloseComposeItem() => ClosePanel(m_ComposeItem);

    public void OpenSellItem() => OpenPanel(m_SellItem, ItemStateType.SellItemIdle);

    public void CloseSellItem() => ClosePanel(m_SellItem);

    /// <summary>Lights up the decks and drop zones that can take the dragged item.</summary>
    public void SetEnableHighlight(bool enable, int dragItemUid)
    {
        m_InventorySystem.SetEnableDeckHighlight(InventoryType.Use, enable, dragItemUid);
        m_InventorySystem.SetEnableDeckHighlight(InventoryType.Trash, enable, dragItemUid);
        m_ComposeItem.SetEnableHighlight(
            DragItemTargetType.ComposeItemBase,
            enable && GetIsOpenComposeItem(),
            dragItemUid
        );
        m_ComposeItem.SetEnableHighlight(
            DragItemTargetType.ComposeItemMaterial,
            enable && GetIsOpenComposeItem(),
            dragItemUid
        );
        m_SellItem.SetEnableHighlight(enable && GetIsOpenSellItem());
    }

    static void OpenPanel(ZidObjectActionUI panel, ItemStateType itemState)
    {
        panel.OpenAction();
        Battle.m_EventBase?.SetBehindPanel(true);
        User.m_IngameUserData.CleanHaveItem(itemState);
    }

    static void ClosePanel(ZidObjectActionUI panel)
    {
        panel.CloseAction();
        Battle.m_EventBase?.SetBehindPanel(false);
        User.m_IngameUserData.CleanHaveItem(ItemStateType.None);
        Battle.UpdateEventBase();
    }

    /// <summary>Marigold's word when the player would give away what a lesson to come needs.</summary>
    const int KeptForTutorialDialogId = 901210;

    /// <summary>The run's last one of an item that a lesson still to come points at is neither sold nor used up.</summary>
    static bool GetIsKeptForTutorial(HaveItemData record) =>
        ZidItemManager.GetHaveItemNumByID(record.m_iItemID) <= 1
        && Tutorial.GetIsItemAwaitedByTutorial(record.m_iItemID);

    static bool GetIsAllowedByTutorial(HaveItemData record)
    {
        if (
            !Tutorial.GetIsNowPlayingTutorial()
            || Tutorial.ActiveTutorialTrigger(TriggerType.EquipPuzzleSlot, record.m_iItemID)
        )
            return true;
        Audio.PlaySFX(SFXType.Impossible);
        return false;
    }

    static void PlaceOnGrid(ZidObjectItem view, HaveItemData record, int pos)
    {
        if (record.GetItemData() is not { } item || item.GetAbilityData() is null)
            return;
        if (!User.Pay(ValueType.Food, item.m_iUseFoodValue, useValueOperator: false))
            return;

        var ability = Rules.m_PartyDataAlly.AddHaveAbility(
            item.m_iAbilityID,
            record.GetAbilityValue(),
            pos,
            record.m_iItemID,
            record.m_iItemUID,
            record.m_iOwnerUnitID
        );
        view.ActiveAbilityByHaveAbilityData(firstDrop: true, ability, useCutScene: true);
        Battle.GetBattleBG(TeamType.Ally)?.PlayUseFXByItemType(item);
        Saves.SaveIngameData();
    }
}
