using System.Diagnostics;
using NinefoldGuild.Desktop;
using SkiaSharp;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>The busiest screens, each frame timed in turn with a frame of the yardstick.</summary>
sealed class ScreenBench(GameWindow window, int seed, Scorecard card)
{
    const int Rounds = 200;
    const int SurvivalStage = 5001;
    const int ItemCount = 18;
    const int Sword = 2001;

    /// <summary>A second of looking at a screen, in frames drawn without a step.</summary>
    const int LookingFrames = 60;

    /// <summary>The longest frame, in milliseconds, that is not seen as a stall.</summary>
    const double Stall = 100;

    public void Run()
    {
        Measure("a full grid in mid-attack", BeginAttack, _ => { });
        Measure("the 61-cell board scrolling", game => game.StartOnBoard(SurvivalStage), Scroll);
        Measure("the contract list", OpenContracts, Scroll);
    }

    void Measure(string screen, Action<HeadlessGame> open, Action<HeadlessGame> act)
    {
        Rehearse(open, act);
        using var game = new HeadlessGame(new HeadlessPlatform { Seed = seed });
        game.Resize((int)window.Size.X, (int)window.Size.Y);
        game.BootToTitle();
        using var yardstick = new BareScene(seed);
        open(game);

        // Nothing of this screen has been drawn yet, and no drawing was prepared: the worst case.
        card.AtMost($"{screen}, drawn for the first time", Milliseconds(() => window.Draw(App.Draw)), Stall, " ms");
        // A player has looked at the screen before they press or scroll on it: its pictures, and those that it keeps
        // ready, are in before the timed frames, and those that the frames bring in for the first time are timed.
        Action<SKCanvas> drawGame = App.Draw;
        window.Draw(App.DrawWhole);
        for (int frame = 0; frame < LookingFrames && App.IsPreparingPictures; frame++)
            window.Draw(drawGame);

        var times = FrameTimes.Compare(Rounds, warmUpRounds: 0, () => window.Draw(yardstick.DrawDirectly), Frame);
        var (bare, median, slow) = (times[0].Median, times[1].Median, times[1].Percentile(99));
        Console.WriteLine(
            $"     bare Skia {bare:0.00} ms (99th percentile {times[0].Percentile(99):0.00} ms), "
                + $"median {median:0.00} ms, 99th percentile {slow:0.00} ms, load {Load()}"
        );
        // Where the slow frames are tells what they do: the start of an attack, a first scroll, an effect.
        Console.WriteLine(
            $"     slowest frames: {string.Join(", ", times[1].Slowest(4).Select(f => $"#{f.Frame} {f.Milliseconds:0.0} ms"))}"
        );
        card.AtMost($"{screen}, median against bare Skia", median / bare, 2, "x");
        card.AtMost($"{screen}, 99th percentile against bare Skia", slow / bare, 2, "x");
        card.AtMost($"{screen}, saving the account", Milliseconds(Saves.SaveUserData), Stall, " ms");

        const float Seconds = 30f;
        card.AtLeast($"{screen}, without drawing", Seconds * 1000 / Milliseconds(() => game.Wait(Seconds)), 100, "x");

        void Frame()
        {
            act(game);
            game.Step();
            window.Draw(drawGame);
        }
    }

    /// <summary>
    /// Plays the frames once without drawing them. The game is shipped compiled ahead of time, and the bench is not:
    /// without this, the code that a screen runs for the first time would be compiled in the frames that are measured.
    /// Nothing is drawn, so the pictures of the screen are still new to the frames that are.
    /// </summary>
    void Rehearse(Action<HeadlessGame> open, Action<HeadlessGame> act)
    {
        using var game = new HeadlessGame(new HeadlessPlatform { Seed = seed });
        game.Resize((int)window.Size.X, (int)window.Size.Y);
        game.BootToTitle();
        open(game);
        for (int frame = 0; frame < Rounds; frame++)
        {
            act(game);
            game.Step();
        }
    }

    static void BeginAttack(HeadlessGame game)
    {
        game.StartRun();
        game.StartBattle();
        var items = Enumerable.Range(0, ItemCount).Select(_ => game.GiveItem(Sword)).ToList();
        var slots = Battle.m_Puzzle?.m_dictPuzzleSlot.Values.ToList() ?? [];
        foreach (var (slot, item) in slots.Where(slot => slot.IsFree).Zip(items))
            game.PlaceItem(item, slot.m_iPos);
        Console.WriteLine($"     {slots.Count(slot => !slot.IsFree)} of {slots.Count} slots are taken or closed");
        game.Click("btnTurn");
    }

    static void OpenContracts(HeadlessGame game)
    {
        game.EnterAdvancedHub();
        game.OpenHubScreen("btnParty");
        game.Click("btnContractTab");
    }

    static void Scroll(HeadlessGame game)
    {
        game.MoveTo(new Vector2(360f, 600f));
        if (Time.Frame % 10 == 0)
            App.Input.TurnWheel(new Vector2(0f, Time.Frame / 40 % 2 == 0 ? 1f : -1f));
    }

    /// <summary>The load average of the last minute, where the system tells it: the bench shares the computer.</summary>
    static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
