namespace NinefoldGuild;

public sealed partial class ZidInventorySystem
{
    public const float DeckWidth = 708f;
    public const float DeckHeight = 342f;

    const int Columns = 6;

    /// <summary>The rows of wells in a deck.</summary>
    const int Rows = 3;
    const float TagHeight = 48f;

    /// <summary>How far an item's badges stand above its well.</summary>
    const float BadgeReach = 14f;

    static readonly Vector2 Pitch = new(115f, 110f);

    public required ZidObjectResolutionActionUI m_objDeck;
    public required Node m_objUseDeck;
    public required ZidObjectDragItemTarget m_objUseDeckPos;
    public required ZidObjectResolutionActionUI m_objNoUseDeck;
    public required ZidObjectDragItemTarget m_objNoUseDeckPos;

    /// <summary>What shows of the waiting deck's rows, which scroll where the screen is too short for them all.</summary>
    public required ScrollView m_NoUseDeckView;

    /// <summary>Where the waiting deck's rows stand while they scroll, beside them.</summary>
    public required Node m_imgNoUseDeckThumb;
    public required Node m_objActiveStartDeck;
    public required Node m_objActiveStartDeckPos;
    public required Label m_txtNoActiveStartItem;

    /// <summary>The waiting deck's title, which tells whether the deck in use has room for what waits.</summary>
    public required Label m_txtNoUseDeckTitle;
    public required ZidDragController m_DragController;

    /// <summary>The decks stack up from the parent's bottom edge: in use, waiting, passive.</summary>
    public static ZidInventorySystem Build(Node parent)
    {
        var root = parent.Group("InventorySystem", InGameScene.TablePlace);
        var decks = BuildSubPanel(root, "objDeck");
        var useDeck = decks.m_objContents.Panel("objUseDeck", Look.Tray, At.Bottom(2f, DeckWidth, DeckHeight));

        var waiting = BuildSubPanel(decks.m_objContents, "objNoUseDeck");
        var waitingDeck = waiting.m_objContents.Panel("imgTray", "imgTrashTray", WaitingDeckPlace(Rows));
        var waitingTitle = waitingDeck
            .Image("imgTag", Look.RedCard, At.Top(10f - TagHeight, 420f, TagHeight))
            .Label("txtTitle", Look.Small, At.Fill(16f, 2f, 16f, 8f), "ui_inventory_waiting");
        // The view reaches a little above the tray, so that the badges of the first row, which stand over their wells'
        // tops, are not cut; its rows hang that far down in it.
        var waitingView = waitingDeck.Scroll("objNoUseDeckView", At.Fill(0f, -BadgeReach, 0f, 0f));
        waitingView.Content.Height = BadgeReach + DeckHeight;
        var waitingRows = waitingView.Content.Group("objRows", At.TopRow(BadgeReach, DeckHeight).PivotAt(0.5f, 1f));
        // The thumb that says that more rows wait below stands light on the dark tray, between its wells and its rim.
        waitingView.Thumb?.Destroy();
        waitingView.Thumb = null;
        var thumb = waitingDeck.Image(
            "imgScrollThumb",
            Look.Round,
            At.Right(4f, 8f, 48f),
            Look.Paper with
            {
                A = 0.85f,
            }
        );

        var passives = decks.m_objContents.Panel(
            "objActiveStartDeck",
            Look.Tray,
            At.Bottom(2f * DeckHeight + TagHeight, DeckWidth, 136f)
        );
        return root.Add(
            new ZidInventorySystem
            {
                m_objDeck = decks,
                m_objUseDeck = useDeck,
                m_objUseDeckPos = BuildDeckArea(useDeck, "objUseDeckPos", MAX_USE_INVENTORY_SLOT),
                m_objNoUseDeck = waiting,
                m_objNoUseDeckPos = BuildDeckArea(
                    waitingRows,
                    "objNoUseDeckPos",
                    MAX_TRASH_SLOT,
                    highlight: waitingDeck
                ),
                m_NoUseDeckView = waitingView,
                m_imgNoUseDeckThumb = thumb.Node,
                m_objActiveStartDeck = passives,
                m_objActiveStartDeckPos = passives
                    .ScrollRow("objActiveStartDeckPos", At.Fill(14f, 4f, 14f, 4f), 11f)
                    .Content,
                m_txtNoActiveStartItem = passives.Label("txtNoActiveStartItem", Look.Body.Light, At.Fill(Look.Gap)),
                m_txtNoUseDeckTitle = waitingTitle,
                m_DragController = root.Add(new ZidDragController()),
            }
        );
    }

    /// <summary>The waiting deck stands on the one in use, as tall as its rows of wells that show.</summary>
    static Place WaitingDeckPlace(int rows) =>
        At.Bottom(DeckHeight + 6f, DeckWidth, DeckHeight - (Rows - rows) * Pitch.Y);

    /// <summary>
    /// A deck's wells, and above all of them its anchors, so that no well covers a passing item. They hang from the
    /// deck's top, so that a deck that shows fewer rows keeps its first ones where they were.
    /// </summary>
    public static void BuildAnchors(Node area, string prefix, int count)
    {
        var places = Enumerable
            .Range(0, count)
            .Select(i =>
                At.Top(
                    DeckHeight / 2f - (1 - i / Columns) * Pitch.Y - ZidObjectItem.Size / 2f,
                    ZidObjectItem.Size,
                    ZidObjectItem.Size,
                    (i % Columns - 2.5f) * Pitch.X
                )
            )
            .ToList();
        places.ForEach(place => area.Image("imgWell", Look.Well, place));
        foreach (var (index, place) in places.Index())
            area.Group(prefix + (index + 1), place);
    }

    static ZidObjectResolutionActionUI BuildSubPanel(Node parent, string name)
    {
        var node = parent.Group(name, InGameScene.TablePlace);
        return node.Add(new ZidObjectResolutionActionUI { m_objContents = node.Group("objContents", At.Fill()) });
    }

    /// <param name="highlight">What lights up while an item may be dropped there: the area itself, or the view that shows it.</param>
    static ZidObjectDragItemTarget BuildDeckArea(Node tray, string name, int slots, Node? highlight = null)
    {
        var area = tray.Group(name, At.Fill());
        BuildAnchors(area, "objPos_", slots);
        return area.Add(
            new ZidObjectDragItemTarget { m_HighlightMask = ZidObjectDragItemTarget.BuildHighlight(highlight ?? area) }
        );
    }
}
