namespace NinefoldGuild;

/// <summary>
/// The shell of a popup's template: the full-height root, canvas, back panel, effect mask, window, title, close button
/// and button host. A template adds its contents to <see cref="Window"/> and returns <see cref="Add"/>.
/// </summary>
public sealed class PopupFrame
{
    const float HostHeight = 96f;
    const float RibbonClearance = 92f;

    Node topEdge;
    Button? closeButton;
    Node? buttonHost;

    PopupFrame(string name)
    {
        Root = Window = topEdge = new Node(name, RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        Root.Add(new Canvas());
    }

    /// <summary>As high as the screen, whatever that is: place children from its top, bottom or middle.</summary>
    public Node Root { get; }

    /// <summary>Where the contents go.</summary>
    public Node Window { get; private set; }

    /// <summary>The title on the ribbon, when the frame has one.</summary>
    public Label? Title { get; private set; }

    /// <summary>How dark the back panel is, from 0 to 1; null for no back panel.</summary>
    public float? Dim { get; set; } = 0.72f;

    /// <summary>No window, for a popup that lays out the whole screen.</summary>
    public static PopupFrame Bare(string name) => new(name);

    /// <summary>A window at a place. For a title that the code sets, leave it out and call <c>Window.Ribbon</c>.</summary>
    public static PopupFrame Fixed(string name, Place place, string? titleId = null, bool hasCloseButton = true)
    {
        var frame = new PopupFrame(name);
        var window = frame.Window = frame.Root.Panel("imgWindow", Look.Window, place).Node;
        frame.Decorate(window, titleId, hasCloseButton);
        frame.buttonHost = window.Group("objButtons", At.BottomRow(Look.WindowMargin, HostHeight, Look.WindowMargin));
        return frame;
    }

    /// <summary>A window that stacks its active children in a column, and is as high as they need.</summary>
    public static PopupFrame Fitted(string name, float width, string? titleId = null, bool hasCloseButton = true)
    {
        var frame = new PopupFrame(name);
        var window = frame.Window = frame.Root.Panel("imgWindow", Look.Window, At.Center(width, 0f)).Node;
        var padding = new Vector2(Look.WindowMargin, Look.WindowMargin + 8f);
        window.Add(
            new StackLayout
            {
                IsVertical = true,
                Spacing = Look.Gap,
                Padding = padding,
                FitsContent = true,
            }
        );

        // The column would stack the ribbon and the close button too, so they hang from its first row.
        var header = window.Group("objHeader", At.Center(width, titleId is null ? 0f : 8f));
        frame.Decorate(header.Group("objEdge", At.TopRow(-padding.Y, 0f)), titleId, hasCloseButton);
        frame.buttonHost = window.Group("objButtons", At.Center(width - 2f * padding.X, HostHeight));
        return frame;
    }

    /// <summary>Puts the help on a topic across from the close button.</summary>
    public void AddHelpButton(HelpType topic) =>
        topEdge.Widget("objHelp", ZidHelpButton.Build(topic), ZidHelpButton.WindowCorner);

    /// <summary>Gives the popup its shell.</summary>
    /// <param name="touchClose">The close button's handler, for a popup that refuses a back close.</param>
    public T Add<T>(T popup, Action<T>? touchClose = null)
        where T : ZidObjectPopup
    {
        popup.m_btnClose ??= closeButton;
        popup.m_btnClose?.Node.BringToFront();
        popup.m_btnClose?.Clicked += touchClose is null ? popup.TouchClosePopup : () => touchClose(popup);
        popup.m_GameObjEvnetUIPos ??= buttonHost;
        buttonHost?.Hidden().BringToFront();
        popup.m_objEffectMask ??= Window.Add(new SpriteMask { BackOrder = 0, FrontOrder = -1 });
        if (Dim is { } dim)
            popup.m_prefabGameObjBack = () => ZidPopupBack.Build(dim);
        return Root.Add(popup);
    }

    void Decorate(Node edge, string? titleId, bool hasCloseButton)
    {
        topEdge = edge;
        if (titleId is not null)
            Title = edge.Ribbon("txtTitle", Math.Min(460f, edge.Width - 2f * RibbonClearance), titleId);
        if (hasCloseButton)
            closeButton = edge.CloseButton();
    }
}
