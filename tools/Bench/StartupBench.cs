using System.Diagnostics;
using System.Globalization;
using NinefoldGuild.Desktop;

namespace NinefoldGuild.Tools;

/// <summary>
/// The packaged game in a window of its own: how soon it shows its first whole frame, and how much memory it holds in
/// the opening and in the guild.
/// </summary>
static class StartupBench
{
    const string Package = "NinefoldGuild-linux-x64";
    const double FirstFrameSeconds = 1;
    const double ResidentMegabytes = 300;
    const double HubSeconds = 8;

    /// <summary>Time to spare, in seconds, for a window that runs a little behind the game without one.</summary>
    const double Leeway = 1;

    /// <summary>The guild's scene writes this to the log as it begins, under the title.</summary>
    const string TitleNote = "SyncNowTime";

    public static void Run(VirtualDisplay display, int seed, Scorecard card)
    {
        string folder = Directory.CreateTempSubdirectory("ninefold-bench").FullName;
        try
        {
            string data = Path.Combine(folder, "data");
            var opening = Rehearse(data, seed);
            var (executable, what) = Unpack(folder);
            using var game = new GameProcess(display, data, executable: executable);
            double peak = 0;
            game.WaitUntil(() => Watch(ref peak) && FirstFrame(game.LogText) is not null, "the first frame");
            card.AtMost($"{what}, first whole frame", FirstFrame(game.LogText) ?? 0, FirstFrameSeconds, " s");

            // A press on the title before it is ready is lost, so the title is given the time that it took here.
            game.WaitUntil(() => Watch(ref peak) && PassWarning() && game.LogText.Contains(TitleNote), "the title");
            Sample(opening.TitleSeconds + Leeway, ref peak);
            card.AtMost($"{what}, resident in the opening", peak, ResidentMegabytes, " MB");

            game.Click(opening.Start);
            peak = 0;
            Sample(HubSeconds, ref peak);
            card.AtMost($"{what}, resident in the guild", peak, ResidentMegabytes, " MB");
            game.Close();
            MeasurePlay(display, Path.Combine(folder, "play"), card);

            bool PassWarning()
            {
                game.Click(opening.Next);
                Thread.Sleep(300);
                return true;
            }

            void Sample(double seconds, ref double most)
            {
                for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; Thread.Sleep(100))
                    Watch(ref most);
            }

            bool Watch(ref double most)
            {
                most = Math.Max(most, game.ResidentMegabytes);
                return true;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Makes an account that is done with its lessons, opens it once without a window, and notes where the opening's
    /// buttons are and how long the title takes to be ready after its note.
    /// </summary>
    static (Vector2 Next, Vector2 Start, double TitleSeconds) Rehearse(string data, int seed)
    {
        var shipped = Settings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        var platform = new HeadlessPlatform
        {
            Disk = new LocalDisk(),
            DataFolder = data,
            Seed = seed,
            Settings = new() { SavePassword = shipped.SavePassword, Identifiers = shipped.Identifiers },
        };
        using (var game = new HeadlessGame(platform) { StepTime = Time.MaxDelta })
        {
            game.BootToTitle();
            game.EnterAdvancedHub();
        }

        double? noted = null;
        Log.Written += Note;
        try
        {
            using var again = new HeadlessGame(platform);
            Vector2? next = null;
            again.WaitUntil(() =>
                (next = again.All<ZidWarning>().Select(w => again.Reach(w.m_btnNext)).FirstOrDefault()) is not null
            );
            again.PassWarning();
            again.WaitForTitle();
            var start = again.Reach(again.All<ZidTitle>().Single().m_btnStartButton);
            if (next is null || start is null || noted is null)
                throw new StuckException("The opening cannot be passed with the mouse.");
            return (next.Value, start.Value, Time.Total - noted.Value);
        }
        finally
        {
            Log.Written -= Note;
        }

        void Note(LogLevel level, string message)
        {
            if (message.StartsWith(TitleNote, StringComparison.Ordinal))
                noted ??= Time.Total;
        }
    }

    /// <summary>A first start of the game as a developer starts it, once it is built, is as quick as the package's.</summary>
    static void MeasurePlay(VirtualDisplay display, string data, Scorecard card)
    {
        string script = Path.Combine(Path.GetDirectoryName(Resources.Root) ?? "", "scripts", "play");
        if (!File.Exists(script))
            return;
        Console.WriteLine("     building the game to play");
        Execute(script, "--version");
        using var game = new GameProcess(display, data, executable: script);
        game.WaitUntil(() => FirstFrame(game.LogText) is not null, "the first frame");
        card.AtMost("scripts/play, first whole frame", FirstFrame(game.LogText) ?? 0, FirstFrameSeconds, " s");
        game.Close();
    }

    /// <summary>Packages the game as it is now, and unpacks it.</summary>
    static (string? Executable, string What) Unpack(string folder)
    {
        string repository = Path.GetDirectoryName(Resources.Root) ?? "";
        string script = Path.Combine(repository, "scripts", "package");
        if (!File.Exists(script))
            return (null, "the build (no packaging script)");
        Console.WriteLine("     packaging the game");
        Execute(script, "linux-x64");
        Execute("tar", "-xzf", Path.Combine(repository, "dist", Package + ".tar.gz"), "-C", folder);
        return (Path.Combine(folder, Package, "NinefoldGuild"), "the package");
    }

    static void Execute(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed with {run.ExitCode}.");
    }

    static double? FirstFrame(string log) =>
        log.Split('\n').FirstOrDefault(line => line.Contains(GameLoop.FirstFrameNote)) is { } line
            ? double.Parse(line.Split(GameLoop.FirstFrameNote)[1].Split(' ')[0], CultureInfo.InvariantCulture)
            : null;
}
