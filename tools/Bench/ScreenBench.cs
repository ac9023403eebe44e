using System.Diagnostics;
using System.Globalization;
using NinefoldGuild.Desktop;
using SkiaSharp;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>
/// The busiest screens, and the first frames of the moments that bring many new things at once, each frame timed in
/// turn with a frame of the yardstick.
/// </summary>
sealed partial class ScreenBench(GameWindow window, int seed, Scorecard card)
{
    /// <summary>Enough that the 99.9th percentile is not the slowest frame, and that one stall cannot decide the 99th.</summary>
    const int Frames = 1000;

    /// <summary>Frames played out of sight before those that are timed, so that the code they run is compiled.</summary>
    const int Rehearsed = 200;

    const int SurvivalStage = 5001;
    const int ItemCount = 18;
    const int Sword = 2001;

    /// <summary>The longest frame, in milliseconds, that is not seen as a stall.</summary>
    const double Stall = 100;

    /// <summary>How many of the slowest frames are told with what they did.</summary>
    const int FramesTold = 5;

    /// <param name="Percentile99">The 99th percentile against the bare loop's median.</param>
    /// <param name="Slowest">The slowest frame against the bare loop's median.</param>
    readonly record struct Limits(double Percentile99, double Slowest);

    /// <summary>Whether each frame that made something is told, and not only the slowest.</summary>
    public bool TellsAllThatMade { get; init; }

    /// <summary>Where the shaders compiled in the timed frames are counted.</summary>
    public ShaderCache? Shaders { get; init; }

    /// <param name="only">Measures only the screens and moments whose names hold one of these.</param>
    public void Run(string[] only)
    {
        this.only = only;
        Console.WriteLine($"     load {Load()} as the screens begin");
        MeasureScreen("a full grid, attack after attack", BeginBattle, Attack, new(2, 3));
        MeasureScreen("the 61-cell board scrolling", game => game.StartOnBoard(SurvivalStage), Scroll, new(2, 3));
        MeasureScreen("the contract list", OpenContracts, Scroll, new(2, 3));
        MeasureMoments();
    }

    string[] only = [];

    /// <summary>Opens a screen, and then plays on it until enough frames have been timed.</summary>
    void MeasureScreen(
        string screen,
        Action<HeadlessGame> open,
        Action<HeadlessGame, FrameRecorder> play,
        Limits limits
    ) =>
        Measure(
            screen,
            limits,
            Frames,
            (game, frames) =>
            {
                open(game);
                if (frames.IsTimed)
                {
                    // Nothing of this screen has been drawn yet, and no drawing was prepared: the worst case.
                    double first = Milliseconds(() => window.Draw(App.Draw));
                    card.AtMost($"{screen}, drawn for the first time", first, Stall, " ms");
                }
                frames.Look(atLeast: 30, atMost: 120);
                while (!frames.HasEnough)
                    play(game, frames);
            },
            game =>
            {
                card.AtMost($"{screen}, saving the account", Milliseconds(Saves.SaveUserData), Stall, " ms");
                card.AtLeast($"{screen}, without drawing", Speed(game), 100, "x");
            }
        );

    /// <summary>
    /// How many times faster than the clock the game plays without drawing: the best of several stretches, as one
    /// stretch alone says more of what else the computer was doing in it than of the game.
    /// </summary>
    static double Speed(HeadlessGame game)
    {
        const int Stretches = 6;
        const float Seconds = 5f;
        double fastest = double.MaxValue;
        for (int stretch = 0; stretch < Stretches; stretch++)
            fastest = Math.Min(fastest, Milliseconds(() => game.Wait(Seconds)));
        return Seconds * 1000 / fastest;
    }

    /// <summary>
    /// Plays the frames once out of sight, then again in the window. The game is shipped compiled ahead of time, and
    /// the bench is not: without the first time, the code that a screen runs for the first time would be compiled in the
    /// frames that are timed. Its pictures are made again for the window, so they are still new to those frames.
    /// </summary>
    void Measure(
        string what,
        Limits limits,
        int wanted,
        Action<HeadlessGame, FrameRecorder> play,
        Action<HeadlessGame>? after = null
    )
    {
        if (!only.Any(part => what.Contains(part, StringComparison.Ordinal)))
            return;
        var (width, height) = ((int)window.Size.X, (int)window.Size.Y);
        using (var rehearsal = SKSurface.Create(new SKImageInfo(width, height)))
        using (var game = NewGame())
        using (var frames = new FrameRecorder(game, draw => draw(rehearsal.Canvas), _ => { }) { Wanted = Rehearsed })
            play(game, frames);

        using (var game = NewGame())
        using (var yardstick = new BareScene(seed))
        using (
            var frames = new FrameRecorder(game, window.Draw, yardstick.DrawDirectly)
            {
                Wanted = wanted,
                IsTimed = true,
                Shaders = Shaders,
            }
        )
        {
            // What the loading panel shows the graphics card before any screen.
            var (shown, shaders, start) = (0, Shaders?.Count() ?? 0, Stopwatch.GetTimestamp());
            do
            {
                frames.Untimed();
                shown++;
            } while (App.IsDrawingKinds);
            Console.WriteLine(
                $"     the kinds of drawing shown to the graphics card in {shown} frames, "
                    + $"{Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms, "
                    + $"{(Shaders?.Count() ?? 0) - shaders} shaders compiled, {Resident()} MB resident"
            );
            play(game, frames);
            Report(what, frames, limits);
            after?.Invoke(game);
        }

        HeadlessGame NewGame()
        {
            var game = new HeadlessGame(new HeadlessPlatform { Seed = seed });
            game.Resize(width, height);
            game.BootToTitle();
            return game;
        }
    }

    /// <summary>
    /// The memory that the bench holds now, in megabytes: what the driver keeps of the programs compiled so far shows in
    /// it, as it does in the game's.
    /// </summary>
    static string Resident() => (Environment.WorkingSet / 1048576.0).ToString("0", CultureInfo.InvariantCulture);

    void Report(string what, FrameRecorder frames, Limits limits)
    {
        var (bare, game) = (frames.Bare, frames.Game);
        Console.WriteLine(
            $"     {game.Count} frames, load {Load()}, {Resident()} MB resident: bare loop median {bare.Median:0.00} ms, 99th percentile "
                + $"{bare.Percentile(99):0.00} ms, slowest {bare.Slowest:0.00} ms; the game median {game.Median:0.00} ms, "
                + $"99th percentile {game.Percentile(99):0.00} ms, 99.9th {game.Percentile(99.9):0.00} ms, "
                + $"slowest {game.Slowest:0.00} ms"
        );
        var made = game
            .Work.SelectMany(work => work.Made)
            .CountBy(made => made.Kind)
            .OrderByDescending(kind => kind.Value);
        Console.WriteLine($"     made in them: {string.Join(", ", made.Select(kind => $"{kind.Value} {kind.Key}"))}");
        var collections = game
            .Work.Select(work => work.Collections)
            .Aggregate((a, b) => [.. a.Zip(b, (x, y) => x + y)]);
        Console.WriteLine(
            $"     collections in them by generation: {string.Join(", ", collections)}, after "
                + $"{game.Work.Average(work => work.Allocated) / 1024:0.#} KB allocated a frame"
        );
        // Any collection in a timed frame is told, slow or not.
        var collected = game.Work.Where(work => work.Collections[0] > 0).Select(work => work.Where).ToList();
        if (collected.Count > 0)
            Console.WriteLine($"     collections in {string.Join("; ", collected)}");
        foreach (var (frame, milliseconds, work) in game.SlowestFrames(FramesTold))
            Console.WriteLine($"       #{frame} {milliseconds:0.0} ms: {work}");
        if (TellsAllThatMade)
        {
            foreach (var work in game.Work.Where(work => work.Made.Any(made => made.Kind != "effect played")))
                Console.WriteLine($"         made: {work}");
        }
        card.AtMost($"{what}, median against the bare loop", game.Median / bare.Median, 2, "x");
        card.AtMost(
            $"{what}, 99th percentile against the bare loop",
            game.Percentile(99) / bare.Median,
            limits.Percentile99,
            "x"
        );
        Console.WriteLine(
            $"     {what}, 99.9th percentile against the bare loop: {game.Percentile(99.9) / bare.Median:0.##}x"
        );
        card.AtMost($"{what}, slowest frame against the bare loop", game.Slowest / bare.Median, limits.Slowest, "x");
    }

    /// <summary>A fresh battle, its deck full of swords.</summary>
    static void BeginBattle(HeadlessGame game)
    {
        game.StartRun();
        game.StartBattle();
        for (int i = 0; i < ItemCount; i++)
            game.GiveItem(Sword);
    }

    /// <summary>Fills the grid, looks at it, and times the attack from the press of the turn button to the next turn.</summary>
    static void Attack(HeadlessGame game, FrameRecorder frames)
    {
        // The battle goes on for as long as it is timed.
        Rules.m_PartyDataAlly.SetLife(MAX_LIFE, useValueOperator: false);
        Rules.m_PartyDataEnemy.SetLife(Rules.m_PartyDataEnemy.m_iMaxLife, useValueOperator: false);
        var slots = Battle.m_Puzzle?.m_dictPuzzleSlot.Values.ToList() ?? [];
        foreach (var slot in slots.Where(slot => slot.IsFree))
        {
            var ready = User.m_IngameUserData.m_dictHaveItemList.Values.FirstOrDefault(item =>
                item.GetUseItemType() == UseItemType.Possible && item.m_ObjectItem is not null
            );
            game.PlaceItem(ready?.m_ObjectItem ?? game.GiveItem(Sword), slot.m_iPos);
        }
        frames.Look(atLeast: 30, atMost: 120);

        var button = game.All<ZidTurnButton>().Single().m_btnTurn;
        var at = game.Reach(button) ?? throw new StuckException("The turn button cannot be pressed.");
        frames.Begin("attack");
        frames.Frame(() =>
        {
            game.MoveTo(at);
            App.Input.PressPointer();
        });
        frames.Frame(App.Input.ReleasePointer);
        bool hasLeftTurn = false;
        for (var clock = Stopwatch.StartNew(); !hasLeftTurn || !IsPlayersTurn(); frames.Frame())
        {
            hasLeftTurn |= !IsPlayersTurn();
            if (clock.Elapsed.TotalMinutes > 5)
                throw new StuckException("The attack does not end.");
        }

        static bool IsPlayersTurn() =>
            ZidBattleManager.GetBattleStateType() == BattleStateType.BattleIdle
            && Battle.m_fBattleStateTime >= INFINITE_TIME_F;
    }

    static void OpenContracts(HeadlessGame game)
    {
        game.EnterAdvancedHub();
        game.OpenHubScreen("btnParty");
        game.Click("btnContractTab");
    }

    static void Scroll(HeadlessGame game, FrameRecorder frames)
    {
        if (frames.Game.Count == 0)
            frames.Begin("scroll");
        frames.Frame(() =>
        {
            game.MoveTo(new Vector2(360f, 600f));
            if (Time.Frame % 10 == 0)
                App.Input.TurnWheel(new Vector2(0f, Time.Frame / 40 % 2 == 0 ? 1f : -1f));
        });
    }

    /// <summary>The load averages of the last one, five and fifteen minutes: the bench shares the computer.</summary>
    static string Load() =>
        File.Exists("/proc/loadavg")
            ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3))
            : "unknown";

    static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
