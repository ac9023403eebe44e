using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>What every scene has: its manager object, camera, background, letterbox and the things laid over all screens.</summary>
public static class SceneFrame
{
    /// <summary>Above the screens and below the first popup.</summary>
    public const int CurtainOrder = 90;

    /// <summary>Above the curtain too, and still below the popups, which must not lose a line to it.</summary>
    public const int NoticeOrder = CurtainOrder + 5;

    /// <summary>The highest order of <see cref="Layer.Top"/>.</summary>
    public const int TopOrder = 99999;

    /// <summary>For a child of the canvas that has to cover the game area at any height.</summary>
    public static readonly Place Cover = At.Bottom(0f, RESOLUTION_WIDTH, MAX_HEIGHT);

    const float BarHeight = 100000f;

    /// <summary>Furnishes the logo, lobby or run scene.</summary>
    /// <returns>The canvas for the scene's screens: a fixed 720 x 1500 from the world's origin, at order 0.</returns>
    public static Node Build(Node root, ZidManagerBase manager, string background)
    {
        var canvas = BuildBare(root, manager, background);
        canvas.Label("ClientVersion", Look.Small.Outlined.Right, At.BottomRight(Look.Gap, 8f, 320f, 36f));

        var overlay = CreateCanvas(root, "Overlay");
        overlay.Attach(ZidBGMInfo.Build()).Sorted(TopOrder - 1, Layer.Top);
        overlay
            .GameArea("objSaveTroublePos")
            .Sorted(NoticeOrder)
            .Widget("UISaveTroubleNotice", ZidSaveTroubleNotice.Build(), At.Fill());
        overlay.Group("objCurtainPos", Cover).Attach(ZidChangeMapCurtain.Build());
        overlay.Group("PreventTouch", Cover).Sorted(TopOrder, Layer.Top).IsSolid = true;
        root.Find("LetterBox")?.BringToFront();
        return canvas;
    }

    /// <summary>Only what needs no scene manager, for the boot scene.</summary>
    public static Node BuildBare(Node root, ZidManagerBase manager, string background)
    {
        // The manager object comes first, so that the managers exist when any other hook runs.
        var host = root.Attach(new Node("ZidManager"));
        host.Add(manager);
        host.Attach(new Node("objForTime")).Add(manager.m_objForTime);
        host.Attach(new Node("objForAdvertisement")).Add(manager.m_objForAdvertisement);
        host.Attach(new Node("objForSocialService")).Add(manager.m_objForSocialService);
        host.Attach(new Node("MainThreadDispatcher")).Add(manager.m_MainThreadDispatcher);

        var foot = At.Point(RESOLUTION_WIDTH / 2f);
        root.Group("MainCamera", foot).Add(new Camera());
        root.Group("MainBG", foot)
            .Backdrop("sprMainBG", background, At.Center(RESOLUTION_WIDTH, RESOLUTION_HEIGHT))
            .Layer = Layer.Back;

        var bars = root.Group("LetterBox", foot).Sorted(TopOrder, Layer.Top);
        AddBar(bars, "objLetterBoxTop", At.Bottom(MAX_HEIGHT, RESOLUTION_WIDTH, BarHeight));
        AddBar(bars, "objLetterBoxBottom", At.Top(0f, RESOLUTION_WIDTH, BarHeight));
        AddBar(bars, "objLetterBoxBanner", At.Top(0f, RESOLUTION_WIDTH, BarHeight).PivotAt(0.5f, 1f));
        return CreateCanvas(root, "Canvas");
    }

    /// <summary>A child of the canvas that is always as tall as the game area, so that its children follow by their anchors.</summary>
    public static Node GameArea(this Node canvas, string name)
    {
        var area = canvas.Group(name, At.Bottom(0f, RESOLUTION_WIDTH, RESOLUTION_HEIGHT).PivotAt(0.5f, 0f));
        area.Add(new GameHeightFollower());
        return area;
    }

    static Node CreateCanvas(Node root, string name) =>
        root.Group(name, At.BottomLeft(0f, 0f, RESOLUTION_WIDTH, RESOLUTION_HEIGHT)).Sorted(0);

    static void AddBar(Node bars, string name, Place place)
    {
        var bar = bars.Panel(name, Look.Solid, place).Hidden();
        (bar.Color, bar.Fit) = (Look.Night, Fit.Stretch);
    }

    sealed class GameHeightFollower : Component
    {
        protected override void OnStart() => OnUpdate();

        protected override void OnUpdate() => Node.Height = GameManager.m_fGameHeight;
    }
}
