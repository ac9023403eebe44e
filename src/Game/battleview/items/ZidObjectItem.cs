/*
 * Ties an item's ID, and the player's record of it where there is one, to a view that can be
 * touched, dragged, moved and popped. Init sets the view up and may be called again to show
 * another item. Calls that change state go on to the record and do not themselves repaint its
 * mark, so the Update methods have to follow. Presses arrive through the drag base class or the
 * frame's button and meet in TouchItem, while the start and end of a drag switch the battle
 * screen's highlights. DeleteItemObject is the orderly way out, as it ends a running drag and the
 * sparkle first.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The one view of an item: in the decks, on the grid, in shops, in lists and in popups.</summary>
public sealed partial class ZidObjectItem : ZidObjectDragItem
{
    const float PopScale = 1.2f;

    /// <summary>
    /// Null in a view made from an ID alone: the getters below then fall back to defaults, and the
    /// calls that change state do nothing.
    /// </summary>
    public HaveItemData? m_HaveItemData;
    public int m_iItemID;
    public ItemObjectType m_eItemObjectType;
    public ZidInventorySystem? m_InventorySystem;

    /// <summary>The deck or the grid on which the view stands, and its anchor or slot there.</summary>
    public DragItemTargetType m_eDeployType;
    public int m_iDeployPos;

    /// <summary>The level shown by a view without a record.</summary>
    public int m_iItemLevelForInfo = 1;

    /// <summary>What a shop's view is sold as.</summary>
    public EventValueData? m_EventValueData;
    public bool m_bEnableButtonAction = true;

    /// <summary>
    /// The scale at rest, to which Pop returns. Zero means that it has not been taken yet.
    /// </summary>
    Vector2 m_vOriginScale;
    int m_iRareEffectUID;

    static bool IsInRun => GameManager.m_eSceneType == SceneType.InGame;

    bool IsForInfo =>
        m_eItemObjectType is ItemObjectType.Info or ItemObjectType.ShopEvent or ItemObjectType.ComposeItem;

    /// <summary>The record of a view that stands in a deck.</summary>
    HaveItemData? DeckRecord => m_eItemObjectType == ItemObjectType.Common ? m_HaveItemData : null;

    /// <summary>
    /// The view is returned even when the ID is unknown, though Init has then set nothing on it.
    /// </summary>
    public static ZidObjectItem CreateItem(
        Node parent,
        int itemId,
        ItemObjectType type = ItemObjectType.Info,
        HaveItemData? record = null,
        ZidInventorySystem? decks = null,
        ZidDragController? controller = null,
        bool scaleToParent = false
    )
    {
        var view = Prefabs.Create<ZidObjectItem>(parent);
        view.Init(itemId, type, record, decks, controller, scaleToParent);
        return view;
    }

    public void Init(
        int itemId,
        ItemObjectType type = ItemObjectType.Info,
        HaveItemData? record = null,
        ZidInventorySystem? decks = null,
        ZidDragController? controller = null,
        bool scaleToParent = false
    )
    {
        // An unknown ID leaves the view just as it was, including the item it showed before.
        if (Items.GetItemData(itemId) is not { } item)
            return;

        (m_iItemID, m_HaveItemData, m_InventorySystem, m_eItemObjectType) = (itemId, record, decks, type);
        // Called with null as well, which switches the grip off when a view is set up again
        // without a controller. With a controller the target type is set to Item, so a view that
        // is to count as Puzzle must be given that type after Init.
        SetDragController(controller);
        if (controller is not null)
            m_eDragItemTargetType = DragItemTargetType.Item;
        if (scaleToParent)
        {
            // Comes first because the badge is sized from the resulting scale. At 0.5 the badge
            // gets 0.86 × 0.8 / 0.5 = 1.376 and appears at 0.688, just as in a view scaled to 0.8;
            // from 0.8 upwards it stays at 0.86. The floor of 0.01 keeps a zero scale from
            // dividing.
            SetScaleByParent(Node, Node.Parent);
            // A view shrunk into a small cell, as on a bag's card, keeps its count legible: the badge gives back what
            // the view lost below this scale.
            m_objNum.Scale = new Vector2(CountScale * Math.Max(1f, LegibleScale / Math.Max(Node.Scale.X, 0.01f)));
        }
        // Taken once, after the fitting above. A later Init could otherwise catch the view in the
        // middle of a pop and keep that passing scale.
        if (m_vOriginScale == Vector2.Zero)
            m_vOriginScale = Node.Scale;

        ShowItem(item);
        SetNewMark(DeckRecord is { m_bIsNew: true });
        m_bLockDrag = IsForInfo || item.m_eItemPropertiesType == ItemPropertiesType.ActiveStart;
        // A locked view gets nothing from the grip, whose press is refused by CanDrag, so the
        // button takes its touches. A draggable view reaches TouchItem through OnPointerUp
        // instead, and its button stays off.
        m_btnItemFrame.Enabled = m_bLockDrag && m_bEnableButtonAction;
        m_HighlightMask?.SetActive(!m_bLockDrag);
        SetLockItemForInfo(false);
        SetDropStateIcon(false);
        // A general start: UpdateItemVisibleObject next disables the view again if its record is
        // waiting or in use.
        SetEnable(true);
        UpdateItemVisibleObject(pop: false);
        SetRareItemEffect();
    }

    public int GetItemID() => m_iItemID;

    public int GetItemUID() => m_HaveItemData?.m_iItemUID ?? 0;

    public ItemData? GetItemData() => Items.GetItemData(m_iItemID);

    public ItemType GetItemType() => GetItemData()?.m_eItemType ?? ItemType.None;

    public ItemStateType GetNowItemStateType() => m_HaveItemData?.m_eItemStateType ?? ItemStateType.None;

    public UseItemType GetUseItemType() => m_HaveItemData?.GetUseItemType() ?? UseItemType.Impossible;

    public UseItemType GetNoActiveItemType() => m_HaveItemData?.GetNoActiveItemType() ?? UseItemType.None;

    /// <summary>
    /// Only the food colour is refreshed here; the turns left to wait are redrawn by
    /// UpdateItemReadyTimeUI.
    /// </summary>
    public void ProcessItemTurn()
    {
        m_HaveItemData?.ProcessItemTurn();
        UpdateFoodInfo();
    }

    public void ChangeState(ItemStateType state) => m_HaveItemData?.ChangeState(state);

    public void ChangeNextState(bool ignoreReadyTime = false) => m_HaveItemData?.ChangeNextState(ignoreReadyTime);

    public void SetItemLevel(int level) => m_HaveItemData?.SetItemLevel(level);

    public void ActiveAbility(bool firstDrop, bool useCutScene) =>
        m_HaveItemData?.ActiveItem(firstDrop, null, useCutScene);

    public void ActiveAbilityByHaveAbilityData(bool firstDrop, HaveAbilityData? ability, bool useCutScene)
    {
        // ActiveAbility passes null to mean no particular ability, so a missing one must stop here
        // or it would set off the item as a whole.
        if (ability is not null)
            m_HaveItemData?.ActiveItem(firstDrop, ability, useCutScene);
    }

    public void SetItemLevelForInfo(int level)
    {
        if (GetItemData() is not { } item)
            return;
        // With a maximum of 5, a level of 7 becomes 5 and reads "+4", while 0 becomes 1 and reads
        // nothing.
        m_iItemLevelForInfo = Math.Clamp(level, 1, item.GetMaxLevel());
        UpdateAbilityInfoUI();
    }

    /// <summary>
    /// A null offer keeps the one already set.
    /// </summary>
    public void SetShopEventInfo(EventValueData? offer) => m_EventValueData = offer ?? m_EventValueData;

    /// <summary>A view whose touch is off lets the pointer through to whatever it is shown on.</summary>
    public void SetEnableButtonAction(bool enable) => m_btnItemFrame.Enabled = m_bEnableButtonAction = enable;

    /// <summary>
    /// During a run, a view that is not just for information can be enabled only while the
    /// inventory manager allows it. Disabling always goes through.
    /// </summary>
    public override void SetEnable(bool enable) =>
        base.SetEnable(enable && (!IsInRun || IsForInfo || ZidInventoryManager.GetEanbleInventoryObject()));

    /// <summary>Pops a new item into view; its record starts by itself.</summary>
    public void SetStartItem()
    {
        if (m_HaveItemData is null || GetItemData() is null)
            return;
        (Node.Alpha, Node.Scale) = (1f, Vector2.Zero);
        // Pop overwrites the zero scale with a growth to the resting scale, so Init must have
        // taken that scale before.
        Pop(settleTime: FOOD_ICON_ACTION_GAP / 4f);
    }

    public void SetStartContinueItem() => UpdateItemVisibleObject(pop: false);

    public void MoveItem(Node anchor, bool animate)
    {
        // An earlier move still running would go on pulling the view towards its old goal.
        StopAllAction(Node, ActionType.Move);
        var from = Node.WorldPosition;
        // Changing the parent would make the view jump, so its world position is put back and the
        // local move then slides it from there to the anchor.
        anchor.Attach(this).Node.WorldPosition = from;
        SetLocalMove(Node, Vector2.Zero, animate ? ITEM_MOVE_TIME : 0f);
        SetRareItemEffect();
    }

    public void HideItemObjectPos() => Node.Position = new Vector2(POPUP_OUT_OFFSET_X, POPUP_OUT_OFFSET_Y);

    public void DeleteItemObject()
    {
        // Runs while the view still exists: it removes the likeness, clears the controller and
        // switches the highlights off. An item used up by its own drop passes through untouched,
        // because Drop has already cleared the drag flag.
        AbandonDrag();
        DeleteRareEffect();
        Destroy();
    }

    public override void TouchItem()
    {
        // Checked here too, since a short press through the grip never passes the button that
        // SetEnableButtonAction turns off.
        if (!m_bEnableButtonAction)
            return;

        Audio.PlaySFX(SFXType.TouchButton);
        // The order matters: a ComposeItem view hands its record back even though it has one, and
        // any other view with a record shows that record. A shop's view without a record needs
        // both an open dialog, for the event's number, and an offer; otherwise the touch only
        // makes its sound.
        if (m_eItemObjectType == ItemObjectType.ComposeItem)
            Battle.m_UIInventory?.m_ComposeItem.ReleaseComposeItem(m_HaveItemData);
        else if (m_HaveItemData is not null)
            ZidPopupCommonInfo.CreateCommonInfoPopupForHaveItemData(m_HaveItemData);
        else if (m_eItemObjectType != ItemObjectType.ShopEvent)
            ZidPopupCommonInfo.CreateCommonInfoPopupForItem(m_iItemID, IsForInfo ? m_iItemLevelForInfo : 1);
        else if (Popups.GetPopup<ZidPopupDialog>() is { } shop && m_EventValueData is not null)
            ZidPopupCommonInfo
                .CreateCommonInfoPopupForItem(m_iItemID, m_iItemLevelForInfo)
                ?.SetPopupActionButton(PopupActionType.BuyItemByEvent, shop.m_iEventID, m_EventValueData);
    }

    protected override void StartDrag() => SetDragReaction(true);

    /// <summary>
    /// Also runs after a mere touch, so the highlights are switched off even when no StartDrag came
    /// before.
    /// </summary>
    protected override void EndDrag() => SetDragReaction(false);

    void SetDragReaction(bool isDragging)
    {
        if (!IsInRun)
            return;
        Battle.SetUIHighlight(isDragging);
        // The grid's reaction is given the view itself, the deck's the record's number; null and 0
        // go with the end of the drag.
        if (m_eDragItemTargetType == DragItemTargetType.Puzzle)
            Battle.SetHighlightByDragPuzzleReaction(isDragging, isDragging ? this : null);
        else
            Battle.SetHighlightByDragItemReaction(isDragging, isDragging ? GetItemUID() : 0);
    }

    void Pop(float settleTime)
    {
        // Scalings left from an earlier pop would fight with the two below. The second waits for
        // as long as the first lasts: a view resting at 0.5 grows to 0.6, then settles back to
        // 0.5.
        StopAllAction(Node, ActionType.Scale);
        SetScale(Node, m_vOriginScale * PopScale, FOOD_ICON_ACTION_GAP);
        SetScale(Node, m_vOriginScale, settleTime, FOOD_ICON_ACTION_GAP);
    }
}
