namespace NinefoldGuild;

public sealed partial class ZidInventorySystem
{
    public const float DeckWidth = 708f;
    public const float DeckHeight = 342f;

    const int Columns = 6;

    /// <summary>The rows of wells in a deck.</summary>
    const int Rows = 3;
    const float TagHeight = 48f;

    static readonly Vector2 Pitch = new(115f, 110f);

    public required ZidObjectResolutionActionUI m_objDeck;
    public required Node m_objUseDeck;
    public required ZidObjectDragItemTarget m_objUseDeckPos;
    public required ZidObjectResolutionActionUI m_objNoUseDeck;
    public required ZidObjectDragItemTarget m_objNoUseDeckPos;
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
                m_objNoUseDeckPos = BuildDeckArea(waitingDeck, "objNoUseDeckPos", MAX_TRASH_SLOT),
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

    static ZidObjectDragItemTarget BuildDeckArea(Node tray, string name, int slots)
    {
        var area = tray.Group(name, At.Fill());
        BuildAnchors(area, "objPos_", slots);
        return area.Add(new ZidObjectDragItemTarget { m_HighlightMask = ZidObjectDragItemTarget.BuildHighlight(area) });
    }
}
