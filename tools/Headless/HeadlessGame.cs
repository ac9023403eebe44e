using System.Runtime.CompilerServices;
using SkiaSharp;

namespace NinefoldGuild.Tools;

/// <summary>The game with no window: a fixed step, and a mouse and keyboard that go through the real hit tests.</summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameTime = 1f / 60f;

    /// <summary>Where a press is tried within a node, for one whose middle is taken by something else.</summary>
    static readonly Vector2[] aims =
    [
        .. from y in new[] { 0.5f, 0.75f, 0.25f, 0.95f, 0.05f }
        from x in new[] { 0.5f, 0.25f, 0.75f, 0.05f, 0.95f }
        select new Vector2(x, y),
    ];

    readonly List<string> problems = [];
    readonly Dictionary<string, int> said = [];
    (string Message, int Times, double At) lastSaid = ("", 0, 0.0);
    Vector2 aim;
    bool isClosed;

    /// <param name="start">What to run in place of the game.</param>
    public HeadlessGame(HeadlessPlatform? platform = null, Action<IPlatform>? start = null)
    {
        Platform = platform ?? new HeadlessPlatform();
        Log.Written += Record;
        App.ScreenSize = new Vector2(720f, 1500f);
        (start ?? NinefoldGame.Start)(Platform);
        Step();
    }

    /// <summary>Forgets the interface's atlases, for a game that starts as the first in the process does.</summary>
    internal static void ForgetInterfaceAtlases() => Resources.ForgetInterface();

    public HeadlessPlatform Platform { get; }

    /// <summary>When set, every input is also written down here, to be played again on a real window.</summary>
    public List<Gesture>? Gestures { get; set; }

    /// <summary>The lines of the log that a gesture is timed from: those that a real game writes in the same order.</summary>
    public Predicate<string> IsCue { get; set; } = _ => false;

    /// <summary>The length of a frame. Up to <see cref="Time.MaxDelta"/>, a longer one plays the same game sooner.</summary>
    public float StepTime { get; set; } = FrameTime;

    /// <summary>Every warning and error logged so far.</summary>
    public IReadOnlyList<string> Problems
    {
        get
        {
            lock (problems)
                return [.. problems];
        }
    }

    /// <summary>An otherwise empty scene, for trying the engine or a widget that needs no manager.</summary>
    public static HeadlessGame WithScene(Action<Node> build) =>
        new(start: platform =>
        {
            App.Start(platform);
            App.AddScene("Scene", build);
            App.LoadScene("Scene");
        });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Platform.Uptime += TimeSpan.FromSeconds(StepTime);
            App.Step(StepTime);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / StepTime));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float waited = 0f; !condition(); waited += StepTime)
        {
            if (waited > seconds)
                throw new StuckException(
                    $"Waited {seconds} s in vain for {what}. Last problem: {Problems.LastOrDefault()}"
                );
            Step();
        }
    }

    /// <summary>Every active component of that type in the scene.</summary>
    public IEnumerable<T> All<T>() => App.Scene.Root.GetBelow<T>();

    /// <summary>A world point at which a press would reach the object, if it is not covered or out of view.</summary>
    public Vector2? Reach(SceneObject target)
    {
        if (!target.Node.IsActiveInTree)
            return null;
        var area = target.Node.WorldRect.Intersect(App.Scene.Camera.View);
        if (area.IsEmpty)
            return null;
        foreach (var point in aims.Select(area.PointAt))
        {
            if (App.Input.Pointer.ReceiverAt(point) == target.Node)
                return point;
        }
        return null;
    }

    /// <summary>As <see cref="Reach"/>, but turns the wheel a notch towards an object that is out of its scroll view.</summary>
    public Vector2? ReachOrScroll(SceneObject target) => Reach(target) ?? ScrollTowards(target.Node);

    /// <summary>Clicks the object as soon as it can be reached, scrolling to it if need be.</summary>
    public void Click(SceneObject target) => Click(WaitToReach(() => [target.Node], target.Node.Path));

    /// <summary>Clicks the first node of that name that can be reached, waiting for one.</summary>
    public void Click(string name) =>
        Click(WaitToReach(() => App.Scene.Root.Tree().Where(node => node.Name == name), name));

    public void Click(Vector2 world)
    {
        MoveTo(world);
        Press();
        Release();
        Flush();
    }

    public void Drag(SceneObject source, SceneObject target) =>
        Drag(WaitToReach(() => [source.Node], source.Node.Path), target.Node.WorldRect.Center);

    /// <summary>A drag as quick as a mouse can make it.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Press();
        MoveTo(to);
        Release();
        Flush();
    }

    /// <summary>The first half of a slow drag: the button stays down until <see cref="LetGo"/>.</summary>
    public void Hold(SceneObject source, Vector2 over)
    {
        MoveTo(WaitToReach(() => [source.Node], source.Node.Path));
        Press();
        Wait(0.3f);
        MoveTo(over);
        Wait(0.3f);
    }

    public void LetGo()
    {
        Release();
        Flush();
    }

    public void MoveTo(Vector2 world)
    {
        aim = world;
        var screen = App.Scene.Camera.ToScreen(world);
        Note(new Gesture(GestureKind.Move, Screen: screen));
        App.Input.MovePointer(screen);
    }

    public void PressKey(Key key)
    {
        Note(new Gesture(GestureKind.Key, Key: key));
        App.Input.PressKey(key);
        Flush();
    }

    public void Type(string text)
    {
        Note(new Gesture(GestureKind.Text, Text: text));
        App.Input.Type(text);
        Flush();
    }

    public void Resize(int width, int height)
    {
        App.ScreenSize = new Vector2(width, height);
        Step(2);
    }

    /// <summary>
    /// Steps and draws as a player looks at a screen for a moment, at least so many frames and then until the pictures
    /// being made for it are in, or at most so many: what the frames that follow show was made before them.
    /// </summary>
    public void LookUntilPictured(SKCanvas canvas, int atLeast, int atMost)
    {
        for (int frame = 0; frame < atMost && (frame < atLeast || App.IsPreparingPictures); frame++)
        {
            Step();
            App.Draw(canvas);
            Thread.Sleep(5);
        }
    }

    public SKImage Screenshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)App.ScreenSize.X, (int)App.ScreenSize.Y));
        App.DrawWhole(surface.Canvas);
        return surface.Snapshot();
    }

    public void SaveScreenshot(string path)
    {
        using var image = Screenshot();
        Png.Save(image, path);
    }

    /// <summary>Quits in order, as closing the window does.</summary>
    public void Dispose()
    {
        if (isClosed)
            return;
        isClosed = true;
        App.Close();
        Log.Written -= Record;
    }

    Vector2 WaitToReach(Func<IEnumerable<Node>> candidates, string what)
    {
        Vector2? point = null;
        WaitUntil(IsReached, 10f, $"a way to press {what}");
        return point.GetValueOrDefault();

        // A target that is still sliding in would be gone from the point by the time of the release.
        bool IsReached()
        {
            var before = point;
            point = candidates().Select(ReachOrScroll).FirstOrDefault(p => p is not null);
            return point is { } now && before is { } last && Vector2.Distance(now, last) < 1f;
        }
    }

    /// <summary>Turns the wheel towards a node that is outside its scroll view.</summary>
    Vector2? ScrollTowards(Node node)
    {
        if (node.GetAbove<ScrollView>()?.Node.WorldRect is not { } view || view.Contains(node.WorldRect.Center))
            return null;
        if (view.Overlaps(App.Scene.Camera.View))
        {
            MoveTo(view.Center);
            var notches = Vector2.Normalize(node.WorldRect.Center - view.Center);
            Note(new Gesture(GestureKind.Wheel, Screen: notches));
            App.Input.TurnWheel(notches);
        }
        return null;
    }

    void Press()
    {
        Note(new Gesture(GestureKind.Press, Text: App.Input.Pointer.ReceiverAt(aim)?.Name ?? ""));
        App.Input.PressPointer();
    }

    void Release()
    {
        Note(new Gesture(GestureKind.Release));
        App.Input.ReleasePointer();
    }

    /// <summary>Writes a gesture down with the last cue in the log before it.</summary>
    void Note(Gesture gesture)
    {
        if (Gestures is null)
            return;
        lock (said)
        {
            var (message, times, at) = lastSaid;
            Gestures.Add(gesture with { After = message, Times = times, Seconds = Time.Total - at });
        }
    }

    void Flush()
    {
        while (!App.Input.IsIdle)
            Step();
    }

    void Record(LogLevel level, string message)
    {
        if (IsCue(message))
        {
            lock (said)
                lastSaid = (message, said[message] = said.GetValueOrDefault(message) + 1, Time.Total);
        }
        if (level == LogLevel.Info)
            return;
        lock (problems)
            problems.Add(message);
    }
}
