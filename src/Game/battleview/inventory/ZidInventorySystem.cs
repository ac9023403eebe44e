using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The decks of item views: those in use, those waiting for room, and the passive ones that the lobby shows.</summary>
public sealed partial class ZidInventorySystem : ZidObjectActionUI
{
    public readonly List<ZidObjectItem> m_listUseDeckItem = [];
    public readonly List<ZidObjectItem> m_listNoUseDeckItem = [];
    public readonly List<ZidObjectItem> m_listActiveStartItem = [];
    public bool m_bEanbleInventory = true;

    /// <summary>The anchors of each deck by number, from 1.</summary>
    public readonly Dictionary<int, Node> m_dictUseDeckPos = [];
    public readonly Dictionary<int, Node> m_dictNoUseDeckPos = [];

    /// <summary>The waiting deck's wells, in the order of its anchors.</summary>
    readonly List<Node> m_listNoUseDeckWell = [];

    /// <summary>Whether the waiting deck shows only the rows of wells that its items take.</summary>
    bool m_bFitNoUseDeck;

    Node NoUseDeckTray => m_NoUseDeckView.Node.Parent!;

    /// <summary>Where the waiting deck stands, with its title above it.</summary>
    public Rect NoUseDeckRect
    {
        get
        {
            var (tray, title) = (NoUseDeckTray.WorldRect, m_NoUseDeckTitle?.WorldRect ?? default);
            return m_NoUseDeckTitle is null
                ? tray
                : new Rect(Vector2.Min(tray.Min, title.Min), Vector2.Max(tray.Max, title.Max));
        }
    }

    Node? m_NoUseDeckTitle;

    public void Init(ZidDragController.DropFunction drop)
    {
        InitActionUI(UIActionType.None, UIActionType.None);
        m_objDeck.InitActionUI(UIActionType.None, UIActionType.None);
        m_objNoUseDeck.InitResolutionActionUI(UIActionType.Down, UIActionType.Up, onResolution: FitNoUseDeck);
        m_objUseDeckPos.SetDropTarget(DragItemTargetType.DeckUse, m_DragController);
        m_objNoUseDeckPos.SetDropTarget(DragItemTargetType.DeckNoUse, m_DragController);
        m_DragController.SetDropFunction(drop);
        CollectAnchors(m_objUseDeckPos, m_dictUseDeckPos, MAX_USE_INVENTORY_SLOT);
        CollectAnchors(m_objNoUseDeckPos, m_dictNoUseDeckPos, MAX_TRASH_SLOT);
        m_NoUseDeckTitle = NoUseDeckTray.Find("imgTag");
        foreach (var child in m_objNoUseDeckPos.Node.LivingChildren)
        {
            // The wells are the area's pictures; its anchors and its highlight are not.
            if (child.Get<Image>() is not null)
                m_listNoUseDeckWell.Add(child);
        }
        m_objUseDeckPos.SetHighlight(false);
        m_objNoUseDeckPos.SetHighlight(false);
        // Items come into the deck in the middle of an attack too, as a fallen enemy's drop does.
        Prefabs.KeepReady<ZidObjectItem>(Node);
        OpenAction();
    }

    public void SetEnableDeck(bool enable) => m_objDeck.SetOpen(enable);

    public void SetEnableNoUseDeck(bool enable) => m_objNoUseDeck.SetOpen(enable);

    /// <summary>
    /// Has the waiting deck show only the rows of wells that its items take, its foot still on the table, so that the
    /// ground above it shows: as in a run, where it opens at the camp, which tells there what the player does. On a
    /// screen too short for its three rows beside the camp's cards or the workbench's windows, it shows two, and the
    /// third scrolls into view.
    /// </summary>
    public void SetFitNoUseDeck(bool fit)
    {
        m_bFitNoUseDeck = fit;
        FitNoUseDeck();
    }

    /// <summary>How tall the game must be for the waiting deck to show all its rows in a run: a row taller than the design.</summary>
    static float HeightForAllRows => RESOLUTION_HEIGHT + Pitch.Y;

    /// <summary>The most rows of the waiting deck that show at once in a run at this height.</summary>
    static int RowsShownAtOnce => GameManager.m_fGameHeight >= HeightForAllRows ? Rows : Rows - 1;

    /// <summary>The rows of wells that the waiting deck's items take.</summary>
    int m_iNoUseDeckRows = Rows;

    void FitNoUseDeck()
    {
        int rows = m_bFitNoUseDeck ? Math.Clamp((m_listNoUseDeckItem.Count + Columns - 1) / Columns, 1, Rows) : Rows;
        int shown = m_bFitNoUseDeck ? Math.Min(rows, RowsShownAtOnce) : rows;
        m_iNoUseDeckRows = rows;
        float height = DeckHeight - (Rows - rows) * Pitch.Y;
        m_NoUseDeckView.Content.Height = BadgeReach + height;
        m_objNoUseDeckPos.Node.Parent!.Height = height;
        NoUseDeckTray.Place(WaitingDeckPlace(shown));
        // Only rows that scroll are cut at the tray's edges.
        m_NoUseDeckView.Node.ClipsChildren = m_NoUseDeckView.CanScroll;
        ShowRowsInView();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        SettleOnARow();
        ShowRowsInView();
    }

    /// <summary>How much of a row must show for it to show at all: more than the rim under its neighbour's badges.</summary>
    const float RimOfARow = 12f;

    /// <summary>
    /// Shows the rows of the waiting deck that its items take and that its view shows: a row scrolled out of it, but
    /// for the rim that the gap between the rows leaves, is hidden with its wells and items, rather than peek over the
    /// tray's edge.
    /// </summary>
    void ShowRowsInView()
    {
        var view = NoUseDeckTray.WorldRect;
        float rim = RimOfARow * Node.WorldScale.Y;
        PlaceThumb();
        for (int row = 0; row < Rows; row++)
        {
            bool shows = row < m_iNoUseDeckRows;
            if (
                shows
                && m_NoUseDeckView.CanScroll
                && m_dictNoUseDeckPos.GetValueOrDefault(row * Columns + 1) is { } first
            )
            {
                var box = first.WorldRect;
                shows = Math.Min(view.Max.Y, box.Max.Y) - Math.Max(view.Min.Y, box.Min.Y) > rim;
            }
            for (int column = 0; column < Columns; column++)
            {
                int index = row * Columns + column;
                if (index < m_listNoUseDeckWell.Count && m_listNoUseDeckWell[index].IsActive != shows)
                    m_listNoUseDeckWell[index].SetActive(shows);
                if (m_dictNoUseDeckPos.GetValueOrDefault(index + 1) is { } anchor && anchor.IsActive != shows)
                    anchor.SetActive(shows);
            }
        }
    }

    /// <summary>The thumb shows, while the rows scroll, how far down they are and how much of them shows.</summary>
    void PlaceThumb()
    {
        var thumb = m_imgNoUseDeckThumb;
        bool scrolls = m_NoUseDeckView.CanScroll;
        if (thumb.IsActive != scrolls)
            thumb.SetActive(scrolls);
        if (!scrolls)
            return;
        var tray = NoUseDeckTray.Rect;
        float track = tray.Size.Y - 2f * ThumbInset;
        thumb.Height = track * tray.Size.Y / (m_NoUseDeckView.Content.Height - BadgeReach);
        thumb.Y =
            tray.Min.Y + ThumbInset + thumb.Height / 2f + (track - thumb.Height) * m_NoUseDeckView.VerticalPosition;
    }

    /// <summary>The thumb's way stops this far short of the tray's top and foot.</summary>
    const float ThumbInset = 8f;

    /// <summary>Where the waiting deck's rows stood in the last frame, to tell when they have stopped.</summary>
    float m_fNoUseDeckScroll = float.NaN;

    /// <summary>How quickly the waiting deck's rows settle, as a share of the way a second.</summary>
    const float Settle = 12f;

    /// <summary>Once the player lets go and the rows stop, they settle on whole rows, the first or the last at the top.</summary>
    void SettleOnARow()
    {
        var view = m_NoUseDeckView;
        float at = view.VerticalPosition;
        bool stopped = at == m_fNoUseDeckScroll;
        m_fNoUseDeckScroll = at;
        if (!view.CanScroll || !stopped || App.Input.Pointer.IsDown || at is 0f or 1f)
            return;
        float goal = at >= 0.5f ? 1f : 0f;
        float next = at + (goal - at) * Math.Min(1f, Time.Delta * Settle);
        view.VerticalPosition = Math.Abs(goal - next) * Pitch.Y < 1f ? goal : next;
        m_fNoUseDeckScroll = view.VerticalPosition;
    }

    public void SetEnableActiveStartDeck(bool enable) => m_objActiveStartDeck.SetActive(enable);

    public void SetActiveStartItemDeck() => Texts.SetText(m_txtNoActiveStartItem, "co_163");

    public void SetNoActiveStartItemDeckDesc(bool show) => m_txtNoActiveStartItem.SetActive(show);

    /// <summary>Lights a deck up during a drag, unless it cannot take the dragged item.</summary>
    public void SetEnableDeckHighlight(InventoryType type, bool enable, int dragItemUid) =>
        GetDeckArea(type)
            ?.SetHighlight(
                enable
                    && (
                        ZidInventoryManager.GetHaveItem(dragItemUid) is not { } dragged
                        || GetIsPossibleAddInventoryDeck(dragged, type)
                    )
            );

    public void SetEanbleInventoryObject(bool enable)
    {
        if (m_bEanbleInventory == enable)
            return;

        m_bEanbleInventory = enable;
        foreach (var view in m_listUseDeckItem.Concat(m_listNoUseDeckItem))
        {
            if (enable)
                view.UpdateItemReadyTimeUI();
            else
                view.SetEnable(false);
        }
    }

    public void SetShakeDeck(InventoryType type) =>
        SetShake(
            type switch
            {
                InventoryType.Use => m_objUseDeck,
                InventoryType.Trash => m_objNoUseDeck.Node,
                _ => null,
            },
            1f
        );

    public List<ZidObjectItem>? GetDeckList(InventoryType type) =>
        type switch
        {
            InventoryType.Use => m_listUseDeckItem,
            InventoryType.Trash => m_listNoUseDeckItem,
            InventoryType.ActiveStart => m_listActiveStartItem,
            _ => null,
        };

    public ZidObjectItem? GetDeckItem(InventoryType type, int itemId) =>
        GetDeckList(type)?.FindLast(view => view.m_iItemID == itemId);

    public Node? GetDeckPos(InventoryType type, int pos)
    {
        var anchors = type switch
        {
            InventoryType.Use => m_dictUseDeckPos,
            InventoryType.Trash => m_dictNoUseDeckPos,
            _ => null,
        };
        if (anchors is null)
            return null;
        return anchors.GetValueOrDefault(pos)
            ?? ZidUtil.Warn<Node?>($"Not Find DeckPos, Type : {(int)type}, Pos : {pos}", null);
    }

    public bool GetIsEnoughInventorySpace(InventoryType type) =>
        type is InventoryType.Use or InventoryType.Trash
        && GetDeckList(type)?.Count < ZidUtil.GetMaxInventorySize(type);

    public bool GetIsPossibleAddInventoryDeck(ZidObjectItem view, DragItemTargetType target, bool forSwap = false) =>
        GetIsPossibleAddInventoryDeck(view, ZidUtil.ConvertInventoryTypeByDragItemTargetType(target), forSwap);

    public bool GetIsPossibleAddInventoryDeck(ZidObjectItem view, InventoryType type, bool forSwap = false) =>
        view.GetItemData() is { } item
        && type != GetDeckOf(view)
        && (forSwap || GetIsEnoughInventorySpace(type))
        && (
            type == InventoryType.Trash
            || (type == InventoryType.Use && item.GetUseInventoryType() == InventoryType.Use)
        );

    public bool GetIsPossibleSwapInventoryDeck(ZidObjectItem a, ZidObjectItem b) =>
        a.m_HaveItemData is { } recordA
        && b.m_HaveItemData is { } recordB
        && recordA.m_bIsHaveReadyItem != recordB.m_bIsHaveReadyItem
        && GetIsPossibleAddInventoryDeck(a, b.m_eDeployType, forSwap: true)
        && GetIsPossibleAddInventoryDeck(b, a.m_eDeployType, forSwap: true);

    public ZidObjectItem? AddDeckItem(int itemId, InventoryType type, HaveItemData? record, bool force = false)
    {
        if (Items.GetItemData(itemId) is null)
            return null;
        var view = CreateView(itemId, record);
        record?.m_ObjectItem = view;
        AddDeckItem(view, type, sort: true, animate: false, force);
        return view;
    }

    /// <param name="force">Puts a passive item into the given deck too.</param>
    public void AddDeckItem(ZidObjectItem view, InventoryType type, bool sort, bool animate, bool force = false)
    {
        if (view.GetItemData() is not { } item || GetDeckList(type) is not { } deck)
            return;

        deck.Add(view);
        if (item.m_bActiveStart && !force)
        {
            m_objActiveStartDeckPos.Attach(view);
            if (sort)
                SortActiveStartItem();
            SetNoActiveStartItemDeckDesc(false);
            return;
        }

        (view.m_eDeployType, view.m_iDeployPos) = (ZidUtil.ConvertDragItemTargetTypeByInventoryType(type), 0);
        view.m_HaveItemData?.m_bIsHaveReadyItem = type == InventoryType.Trash;
        if (sort)
            SortDeckItem(type, animate);
    }

    /// <summary>Previews the items of a hero or a bag. What does not fit goes to the waiting deck.</summary>
    public void AddDeckItem(IEnumerable<(int ItemID, int Level)> items, HaveItemData? record = null)
    {
        foreach (var item in items.Select(entry => Items.GetItemData(entry.ItemID)).OfType<ItemData>())
        {
            var type = item.GetUseInventoryType();
            if (type == InventoryType.Use && !GetIsEnoughInventorySpace(type))
                type = InventoryType.Trash;
            AddDeckItem(CreateView(item.m_iID, record), type, sort: type != InventoryType.ActiveStart, animate: false);
        }
    }

    public void DeleteDeckItem(ZidObjectItem view, bool destroy = true, bool sort = true)
    {
        if (view.GetItemData() is not { } item)
            return;
        var type = item.m_bActiveStart
            ? InventoryType.ActiveStart
            : ZidUtil.ConvertInventoryTypeByDragItemTargetType(view.m_eDeployType);
        if (GetDeckList(type) is not { } deck)
            return;

        deck.Remove(view);
        if (destroy)
            view.DeleteItemObject();
        (view.m_eDeployType, view.m_iDeployPos) = (DragItemTargetType.None, 0);
        if (sort)
            SortDeckItem(type, animate: true);
        if (type == InventoryType.ActiveStart)
            SetNoActiveStartItemDeckDesc(deck.Count == 0);
    }

    public void DeleteDeckItem(IEnumerable<(int ItemID, int Level)> items)
    {
        foreach (var (itemId, _) in items)
        {
            if (
                (
                    GetDeckItem(InventoryType.Trash, itemId)
                    ?? GetDeckItem(InventoryType.Use, itemId)
                    ?? GetDeckItem(InventoryType.ActiveStart, itemId)
                ) is
                { } view
            )
                DeleteDeckItem(view);
        }
    }

    public void MoveDeckItem(ZidObjectItem view, DragItemTargetType target, bool sort = true) =>
        MoveDeckItem(view, ZidUtil.ConvertInventoryTypeByDragItemTargetType(target), sort);

    public void MoveDeckItem(ZidObjectItem view, InventoryType type, bool sort = true)
    {
        if (type == InventoryType.None)
            return;
        DeleteDeckItem(view, destroy: false, sort);
        AddDeckItem(view, type, sort, animate: true);
        MoveRecords(view);
    }

    public void SwapDeckItem(ZidObjectItem a, ZidObjectItem b)
    {
        var (deckA, deckB) = (GetDeckOf(a), GetDeckOf(b));
        GetDeckList(deckA)?.Remove(a);
        GetDeckList(deckB)?.Remove(b);
        AddDeckItem(a, deckB, sort: true, animate: true, force: true);
        AddDeckItem(b, deckA, sort: true, animate: true, force: true);
        MoveRecords(a, b);
    }

    /// <summary>Stands the views on their anchors by kind and then by ID. The list keeps its own order.</summary>
    public void SortDeckItem(InventoryType type, bool animate)
    {
        if (type == InventoryType.ActiveStart)
        {
            SortActiveStartItem();
            return;
        }
        var sorted = (GetDeckList(type) ?? []).OrderBy(view =>
            (view.GetItemData()?.m_eItemPropertiesType, view.m_iItemID)
        );
        foreach (var (index, view) in sorted.Index())
            ChangeDeckItemPos(view, index + 1, animate);
        if (type == InventoryType.Trash)
            FitNoUseDeck();
        UpdateNoUseDeckTitle();
    }

    /// <summary>
    /// What waits is told to be sold or swapped while the deck in use is full; once a sale or a discard has made room,
    /// to be dragged down into it, so that the title never says there is no room beside an empty well.
    /// </summary>
    void UpdateNoUseDeckTitle() =>
        Texts.SetText(
            m_txtNoUseDeckTitle,
            GetIsEnoughInventorySpace(InventoryType.Use) ? "ui_inventory_room" : "ui_inventory_waiting"
        );

    public void SortActiveStartItem()
    {
        foreach (var view in m_listActiveStartItem.OrderBy(view => view.m_iItemID))
            view.Node.BringToFront();
    }

    public void ChangeDeckItemPos(ZidObjectItem view, int pos, bool animate)
    {
        if (GetDeckPos(GetDeckOf(view), pos) is not { } anchor)
            return;
        view.MoveItem(anchor, animate);
        view.m_iDeployPos = pos;
    }

    /// <summary>The title of the combine panel explains how combining works.</summary>
    public static void TouchItemComposeTitle()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupHelp.CreateHelpPopup(HelpType.ComposeItem);
    }

    static void CollectAnchors(ZidObjectDragItemTarget area, Dictionary<int, Node> anchors, int count)
    {
        for (int number = 1; number <= count; number++)
        {
            if (area.Node.Find($"objPos_{number}") is { } anchor)
                anchors[number] = anchor;
        }
    }

    static InventoryType GetDeckOf(ZidObjectItem view) =>
        view.m_eDeployType is DragItemTargetType.None
            ? InventoryType.None
            : ZidUtil.ConvertInventoryTypeByDragItemTargetType(view.m_eDeployType);

    /// <summary>In a run, the records follow their views from one list to the other.</summary>
    static void MoveRecords(params ReadOnlySpan<ZidObjectItem> views)
    {
        if (GameManager.m_eSceneType != SceneType.InGame)
            return;
        foreach (var view in views)
        {
            if (view.m_HaveItemData is { } record)
                ZidItemManager.MoveHaveItemDataList(record, view.m_eDeployType);
        }
        ZidInventoryManager.UpdateInventory();
    }

    ZidObjectDragItemTarget? GetDeckArea(InventoryType type) =>
        type switch
        {
            InventoryType.Use => m_objUseDeckPos,
            InventoryType.Trash => m_objNoUseDeckPos,
            _ => null,
        };

    /// <summary>The view waits out of sight until a deck gives it a place.</summary>
    ZidObjectItem CreateView(int itemId, HaveItemData? record)
    {
        var view = ZidObjectItem.CreateItem(Node, itemId, ItemObjectType.Common, record, this, m_DragController);
        view.HideItemObjectPos();
        return view;
    }
}
