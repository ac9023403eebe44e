/*
 * Times three kinds of frame in turns in one window: bare Skia, the same content as an engine
 * scene, and that scene with 1000 parked nodes active. The medians are then compared as ratios,
 * and one more frame is checked for allocations on this thread.
 */
using NinefoldGuild.Desktop;
using SkiaSharp;

namespace NinefoldGuild.Tools;

/// <summary>What the engine adds to the cost of drawing.</summary>
static class EngineBench
{
    const int Rounds = 600;

    public static void Run(GameWindow window, int seed, Scorecard card)
    {
        using var game = HeadlessGame.WithScene(_ => { });
        // Must come before the BareScene is made, since that takes its scale from the screen size.
        App.ScreenSize = window.Size;
        using var yardstick = new BareScene(seed);
        yardstick.Build(App.Scene.Root);
        var parked = Park(App.Scene.Root, 1000);
        Action<SKCanvas> drawScene = App.Draw;

        var times = FrameTimes.Compare(
            Rounds,
            warmUpRounds: 60,
            () => window.Draw(yardstick.DrawDirectly),
            () => Frame(false),
            () => Frame(true)
        );
        Console.WriteLine($"     bare Skia {times[0].Median:0.00} ms, engine {times[1].Median:0.00} ms a frame");
        // A ratio of medians, so a few slow frames hardly move it: 3 ms against 2 ms gives 1.5 and
        // just meets the limit.
        card.AtMost("300 sprites and 60 labels against bare Skia", times[1].Median / times[0].Median, 1.5, "x");
        card.AtMost("the same with 1000 parked objects against without", times[2].Median / times[1].Median, 1.1, "x");

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The last timed frame also had the parked nodes active, so this one switches nothing.
        Frame(true);
        card.AtMost(
            "allocated in a frame in which nothing changes",
            GC.GetAllocatedBytesForCurrentThread() - before,
            0,
            " bytes"
        );

        void Frame(bool withParked)
        {
            parked.IsActive = withParked;
            game.Step();
            window.Draw(drawScene);
        }
    }

    static Node Park(Node root, int count)
    {
        var lot = root.Group("parked", At.Point());
        for (int i = 0; i < count; i++)
            lot.Image("card", Look.Card, At.Center(600f, 400f, x: i % 2 == 0 ? 3360f : 99999f, y: 750f));
        return lot;
    }
}
