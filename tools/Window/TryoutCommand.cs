using System.Diagnostics;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.Tools.Situation;

namespace NinefoldGuild.Tools;

/// <summary>
/// Plays an unpacked game in a real window as a new player would: the first start, the tutorial's first battle won by
/// drags, a quit, and a start again. The scripted player shows the way on a headless game first, and its mouse is then
/// played on the window, each gesture after the same line of the log as it followed there.
/// </summary>
sealed class TryoutCommand : ICommand
{
    const float DesignHeight = 1500f;

    /// <summary>A real window draws its first pictures later than a headless game, and a slow system plays slower.</summary>
    const double Slack = 2.0;

    const string WonLine = "AddClearMapNum, Num : 1";
    const string FirstLesson = "PlayTutorial, TutorialID : 101";
    const string DialogButton = "btnNextDialog";
    const string ItemObject = "ObjectItem";
    const string TurnButton = "btnTurn";
    const int ExtraTurns = 5;

    /// <summary>Lines of the log that mark the same moments in a real game and a headless one.</summary>
    static readonly string[] cues =
    [
        "LoadUserProfileComplete",
        "SaveUserData Complete",
        "PlayTutorial",
        "AddClearMapNum",
    ];

    static readonly TimeSpan patience = TimeSpan.FromSeconds(120);

    /// <summary>How long a click or a drag that led nowhere is given before it is made again.</summary>
    static readonly TimeSpan repeatAfter = TimeSpan.FromSeconds(6);

    public string Name => "tryout";

    public string Usage =>
        "EXE DATA [--through PROGRAM] [--found]  plays the first start into the tutorial's first battle in a real window"
        + " by mouse, wins it, quits and starts again; DATA is the data folder, which with --found the game finds itself";

    public bool Run(Options options)
    {
        string executable = Path.GetFullPath(options.Word(0, "The game's executable"));
        string data = Path.GetFullPath(options.Word(1, "The data folder"));
        var (through, isFound) = (options.Text("through"), options.Flag("found"));
        if (Directory.Exists(Path.Combine(data, "Saves")))
            throw new UsageException($"{data} already holds a guild: a first start needs a data folder of its own.");

        var gestures = Record();
        Console.WriteLine($"The way: {gestures.Count} gestures, {CountDrags(gestures)} of them drags");
        string pictures = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "ninefold-tryout")).FullName;
        File.WriteAllLines(Path.Combine(pictures, "way.txt"), gestures.Select(gesture => $"{gesture}"));

        using var display = new VirtualDisplay();
        var manager = StartWindowManager(display);
        var clock = Stopwatch.StartNew();
        try
        {
            PlayToTheFirstWin();
            Console.WriteLine(
                $"Data in {data}: {string.Join(", ", Directory.GetFileSystemEntries(data).Select(Path.GetFileName))}"
            );
            using var again = Start();
            again.WaitUntil(() => Count(again.LogText, "LoadUserProfileComplete") >= 4, "the second start");
            Thread.Sleep(TimeSpan.FromSeconds(6));
            Console.WriteLine($"Started again, past the language: {Screenshot(display, pictures, "again")}");
            // The warning's button and then the title's, where the way shown pressed them.
            Click(display, again.Window, gestures, "btnNext");
            Thread.Sleep(TimeSpan.FromSeconds(10));
            Console.WriteLine($"At the title: {Screenshot(display, pictures, "title")}");
            Click(display, again.Window, gestures, "btnStart");
            again.WaitUntil(() => Count(again.LogText, FirstLesson) >= 2, "the guild to go on");
            Console.WriteLine(
                $"Went on with the guild, and the tutorial began anew: {Screenshot(display, pictures, "anew")}"
            );
            Close(display, again);
        }
        finally
        {
            if (manager is not null)
                Signals.Terminate(manager);
        }
        Console.WriteLine($"Tried in {clock.Elapsed.TotalSeconds:0} s");
        return true;

        void PlayToTheFirstWin()
        {
            using var game = Start();
            try
            {
                Replay(display, game, gestures);
                // Blows land by chance, so the foe may stand one turn longer than it did on the way shown.
                var lastTurn = LastTurn(gestures);
                for (int turn = 0; turn < ExtraTurns && !IsWon(game, TimeSpan.FromSeconds(15)); turn++)
                {
                    Console.WriteLine("The foe still stands: one more turn");
                    Play(display, game.Window, lastTurn);
                }
                game.WaitUntil(() => game.LogText.Contains(WonLine), "the battle to be won");
                Console.WriteLine(
                    $"Won the first battle after {clock.Elapsed.TotalSeconds:0} s: {Screenshot(display, pictures, "won")}"
                );
                Close(display, game);
            }
            catch (StuckException)
            {
                Console.WriteLine($"Stuck: the screen is in {Screenshot(display, pictures, "stuck")}");
                throw;
            }
        }

        GameProcess Start() => new(display, data, executable: executable, through: through, isDefaultFolder: isFound);
    }

    static bool IsCue(string message) => cues.Any(cue => message.StartsWith(cue, StringComparison.Ordinal));

    /// <summary>Presses that move before they let go, as an item is put on the grid.</summary>
    static int CountDrags(List<Gesture> gestures) =>
        gestures
            .Index()
            .Count(entry =>
                entry.Item.Kind == GestureKind.Release
                && entry.Index >= 2
                && gestures[entry.Index - 1].Kind == GestureKind.Move
                && gestures[entry.Index - 2].Kind == GestureKind.Press
            );

    /// <summary>The whole display as a picture, where xwd and ImageMagick are installed.</summary>
    static string Screenshot(VirtualDisplay display, string folder, string name)
    {
        var (raw, path) = (Path.Combine(folder, name + ".xwd"), Path.Combine(folder, name + ".png"));
        bool isTaken = Run("xwd", "-root", "-silent", "-out", raw) && Run("convert", $"xwd:{raw}", path);
        File.Delete(raw);
        return isTaken ? path : "no picture: xwd or ImageMagick is missing";

        bool Run(string program, params string[] arguments)
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
            start.Environment["DISPLAY"] = display.Name;
            try
            {
                using var tool = Process.Start(start);
                tool?.WaitForExit();
                return tool?.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false;
            }
        }
    }

    /// <summary>The scripted player's way on a headless game, from the first start to the first battle won.</summary>
    static List<Gesture> Record()
    {
        using var game = new HeadlessGame { Gestures = [], IsCue = IsCue };
        var player = new ScriptedPlayer(game);
        bool isFighting = false;
        player.PlayUntil(() =>
        {
            if (GameManager.m_eSceneType != SceneType.InGame)
                return false;
            var state = Journey.m_eBattleStateType;
            isFighting |= state == BattleStateType.BattleIdle;
            return isFighting && state >= BattleStateType.BattleEnd;
        });
        return game.Gestures;
    }

    /// <summary>Openbox gives the window its focus, and closes it as a player's click on its corner does.</summary>
    static Process? StartWindowManager(VirtualDisplay display)
    {
        var start = new ProcessStartInfo("openbox") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Name;
        try
        {
            return Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    static void Replay(VirtualDisplay display, GameProcess game, List<Gesture> gestures)
    {
        string window = game.Window;
        (string After, int Times) cue = ("", -1);
        var sinceCue = Stopwatch.StartNew();
        List<Gesture> lastClick = [];
        foreach (var (i, gesture) in gestures.Index())
        {
            if ((gesture.After, gesture.Times) != cue)
            {
                cue = (gesture.After, gesture.Times);
                WaitForCue(cue.After, cue.Times);
                sinceCue.Restart();
            }
            var wait = TimeSpan.FromSeconds(gesture.Seconds * Slack) - sinceCue.Elapsed;
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
            Send(display, window, gesture);
            if (gesture.Kind == GestureKind.Release && gestures.FindLastIndex(i, IsPress) is var press and >= 1)
                lastClick = gestures[(press - 1)..(i + 1)];
        }

        // A dialog or an item that came later than on the way shown missed its click or drag: that is made again.
        void WaitForCue(string line, int times)
        {
            var (clock, sinceClick) = (Stopwatch.StartNew(), Stopwatch.StartNew());
            for (; Count(game.LogText, line) < times; Thread.Sleep(200))
            {
                if (clock.Elapsed > patience)
                    throw new StuckException($"Waited in vain for the log to say \"{line}\" {times} times");
                if (sinceClick.Elapsed > repeatAfter && lastClick is [_, { Text: DialogButton or ItemObject }, ..])
                {
                    lastClick.ForEach(click => Send(display, window, click));
                    sinceClick.Restart();
                }
            }
        }
    }

    static bool IsPress(Gesture gesture) => gesture.Kind == GestureKind.Press;

    /// <summary>Clicks where the way shown first pressed a button of that name.</summary>
    static void Click(VirtualDisplay display, string window, List<Gesture> gestures, string button)
    {
        int press = gestures.FindIndex(gesture => gesture is { Kind: GestureKind.Press } && gesture.Text == button);
        if (press < 1)
            throw new StuckException($"The way shown never pressed {button}.");
        gestures[(press - 1)..(press + 2)].ForEach(gesture => Send(display, window, gesture));
    }

    static bool IsWon(GameProcess game, TimeSpan within)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < within; Thread.Sleep(200))
        {
            if (game.LogText.Contains(WonLine))
                return true;
        }
        return false;
    }

    /// <summary>The items put on the grid in the last turn, and the press of the turn button.</summary>
    static List<Gesture> LastTurn(List<Gesture> gestures)
    {
        int end = gestures.FindLastIndex(gesture => gesture is { Kind: GestureKind.Press, Text: TurnButton });
        int start = end;
        for (int i = end - 1; i >= 0 && gestures[i].Text is "" or ItemObject; i--)
        {
            if (gestures[i] is { Kind: GestureKind.Press, Text: ItemObject })
                start = i - 1;
        }
        return end < 0 ? [] : gestures[Math.Max(0, start)..(end + 2)];
    }

    /// <summary>Gestures that follow one cue, with the same gaps between them.</summary>
    static void Play(VirtualDisplay display, string window, List<Gesture> gestures)
    {
        double previous = gestures.FirstOrDefault().Seconds;
        foreach (var gesture in gestures)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0.0, gesture.Seconds - previous) * Slack));
            previous = gesture.Seconds;
            Send(display, window, gesture);
        }
    }

    static int Count(string log, string message) =>
        message == ""
            ? 0
            : log.Split('\n').Count(line => line.TrimEnd('\r').EndsWith(" " + message, StringComparison.Ordinal));

    static void Send(VirtualDisplay display, string window, Gesture gesture)
    {
        switch (gesture.Kind)
        {
            case GestureKind.Move:
                string geometry = display.Do("getwindowgeometry", "--shell", window);
                float scale =
                    int.Parse(geometry.Split('\n').First(line => line.StartsWith("HEIGHT="))[7..]) / DesignHeight;
                display.Do(
                    "mousemove",
                    "--window",
                    window,
                    $"{(int)(gesture.Screen.X * scale)}",
                    $"{(int)(gesture.Screen.Y * scale)}"
                );
                break;
            case GestureKind.Press:
                display.Do("mousedown", "1");
                break;
            case GestureKind.Release:
                display.Do("mouseup", "1");
                break;
            case GestureKind.Wheel:
                display.Do("click", gesture.Screen.Y > 0f ? "4" : "5");
                break;
            case GestureKind.Key:
                display.Do("key", "--window", window, KeyName(gesture.Key));
                break;
            case GestureKind.Text:
                display.Do("type", "--window", window, gesture.Text);
                break;
        }
    }

    static string KeyName(Key key) =>
        key switch
        {
            Key.Escape => "Escape",
            Key.Return => "Return",
            Key.Backspace => "BackSpace",
            Key.LeftShift => "Shift_L",
            Key.RightShift => "Shift_R",
            >= Key.A and <= Key.Z => key.ToString().ToLowerInvariant(),
            _ => key.ToString(),
        };

    /// <summary>As a player closes it, by the window's own close, so that the game quits in order.</summary>
    static void Close(VirtualDisplay display, GameProcess game)
    {
        display.Do("key", "--window", game.Window, "alt+F4");
        var (code, _, _) = game.WaitForExit();
        Console.WriteLine($"Closed, exit code {code}");
    }
}
