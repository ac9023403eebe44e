using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>The running game. A host starts it, steps and draws it once a frame, and closes it.</summary>
public static class App
{
    /// <summary>The density of a desktop display that is not scaled.</summary>
    public const float PlainDpi = 96f;

    static readonly Dictionary<string, Action<Node>> scenes = [];
    static Renderer renderer = new();
    static SceneLoad? nextScene;
    static IPlatform? platform;

    /// <summary>Raised after everything else in a frame.</summary>
    public static event Action? FrameEnded;

    /// <summary>Raised last in an orderly quit, after the components' <c>OnQuit</c>.</summary>
    public static event Action? Closed;

    public static IPlatform Platform => platform ?? throw new InvalidOperationException("No game is running.");
    public static Scene Scene { get; private set; } = new("");
    public static Input Input { get; private set; } = new();
    public static Mixer Mixer { get; private set; } = new();

    /// <summary>The window's client size in pixels. An empty size is ignored.</summary>
    public static Vector2 ScreenSize
    {
        get;
        set => field = value is { X: > 0f, Y: > 0f } ? value : field;
    } = new(720f, 1500f);

    public static float ScreenDpi { get; set; } = PlainDpi;

    /// <summary>The colour of the screen outside the game's column.</summary>
    public static Color Backdrop { get; set; } = Color.Black;

    public static bool WantsToQuit { get; private set; }

    /// <summary>Whether pictures that were shown lately for the first time are still being prepared.</summary>
    public static bool IsPreparingPictures => RasterCache.IsMaking;

    /// <summary>Whether the kinds of drawing that a graphics card has not seen yet are still being shown to it.</summary>
    public static bool IsDrawingKinds => renderer.IsDrawingKinds;

    /// <summary>Begins a new game with no scenes, forgetting any earlier one.</summary>
    public static void Start(IPlatform host)
    {
        platform = host;
        scenes.Clear();
        (FrameEnded, Closed, nextScene, WantsToQuit, Backdrop) = (null, null, null, false, Color.Black);
        renderer.Dispose();
        RasterCache.Clear();
        Making.Forget();
        Resources.ReadInterfaceAhead();
        (Scene, Input, Mixer, renderer) = (new Scene(""), new Input(), new Mixer(), new Renderer());
        Scene.Open(_ => { });
        Time.Reset();
        Chance.Seed(host.Seed);
    }

    /// <summary>Names a scene: a function that builds its objects under a root.</summary>
    public static void AddScene(string name, Action<Node> build) => scenes[name] = build;

    /// <summary>Swaps the scene at the end of the frame or, if held, of the frame in which it is allowed to.</summary>
    public static SceneLoad LoadScene(string name, bool hold = false) =>
        nextScene = new SceneLoad(name, scenes[name]) { IsAllowed = !hold };

    public static void Quit() => WantsToQuit = true;

    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.Dispatch();
        Scene.Update();
        long built = 0;
        if (nextScene is { IsAllowed: true } load)
            built = SwapScene(load);
        Scene.EndFrame();
        FrameEnded?.Invoke();
        QuietCollection.EndFrame(built);
    }

    /// <summary>Draws the frame. A picture that is shown for the first time may be missing for a frame or two.</summary>
    public static void Draw(SKCanvas canvas) => renderer.Draw(canvas, Scene, isWhole: false);

    /// <summary>Draws the frame with every picture, however long it takes to prepare them: for a screenshot.</summary>
    public static void DrawWhole(SKCanvas canvas) => renderer.Draw(canvas, Scene, isWhole: true);

    /// <summary>
    /// Keeps the pictures of these effects made, at the sizes that they have at each of these scales (by default 1), so
    /// that the first frame of one that plays neither waits for them nor goes without them. They take the place of those
    /// kept before.
    /// </summary>
    public static void KeepReady(IEnumerable<Effect> effects, params float[] scales) =>
        renderer.KeepReady(effects, scales is [] ? [1f] : scales);

    /// <summary>
    /// Makes the pictures of a hidden object while it stays hidden, and lays out its texts, for one that a screen will
    /// show soon, so that the frame in which it first shows neither waits for them nor goes without them.
    /// </summary>
    /// <param name="under">For an object that is built but not in the scene yet: where it will show.</param>
    /// <param name="withHiddenParts">Also the pictures of its hidden parts, for a screen that shows them in turn.</param>
    public static void Expect(Node node, Node? under = null, bool withHiddenParts = false) =>
        renderer.Expect(node, under, withHiddenParts);

    /// <summary>Tells the game that it is back from the background: restored, or woken from sleep.</summary>
    public static void Resume() => Scene.Broadcast(component => component.OnResume());

    /// <summary>Ends the game in order.</summary>
    public static void Close()
    {
        Scene.Broadcast(component => component.OnQuit());
        FrameEnded?.Invoke();
        Closed?.Invoke();
        (FrameEnded, Closed) = (null, null);
        Scene.Root.Destroy();
    }

    /// <returns>How many bytes building the new scene allocated.</returns>
    static long SwapScene(SceneLoad load)
    {
        nextScene = null;
        Scene.Root.Destroy();
        renderer.EndScene();
        Scene = new Scene(load.Name);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Scene.Open(load.Build);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
