using System.Diagnostics;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>
/// Kills the game again and again, on guilds from all through a campaign. A headless victim prints a digest of each state
/// of its stores before that state goes to the disk; what a reader of its own then finds there must be one of those, and
/// every file that counts, the backup's among them, must open whole. The real window is killed too, and must leave files
/// that open whole, and of each store the save that its log says it wrote last. Neither may end before it is killed; a
/// victim whose scripted player gives up says so, and is counted apart from the failures of the game, since it tried less
/// than it should have.
/// </summary>
sealed class KillCommand : ICommand
{
    const string SavesLine = "saves ";
    const string RecordsLine = "records ";
    const string StuckLine = "stuck ";
    const int LongestLifeMilliseconds = 3000;
    const int ShortestWindowMilliseconds = 2000;
    const int LongestWindowMilliseconds = 30000;

    /// <summary>The password of the headless game, with which the guilds of the campaign were sealed.</summary>
    static readonly string password = new HeadlessPlatform().Settings.SavePassword;

    public string Name => "kill";

    public string Usage =>
        "[--times N] [--window N] [--runs N] [--every N]  kills the game, and N times its window, at random moments on guilds from all through a campaign";

    public bool Run(Options options)
    {
        if (options.Text("victim") is { } victimFolder)
            return PlayUntilKilled(victimFolder, options.Seed, options.Number("day", 1));

        var random = new Random(options.Seed);
        var points = DamageCommand.Gather(options.Seed, options.Number("runs", 1000), options.Number("every", 50));
        string root = Directory.CreateTempSubdirectory("ninefold-kill").FullName;
        var folders = points.Select((point, i) => Unpack(point, Path.Combine(root, $"{i}"))).ToList();
        var (times, windows) = (options.Number("times", 60), options.Number("window", 10));
        var (failures, stops, inMidSave, matched, unsaved) = (0, 0, 0, 0, 0);
        var reader = new FolderReader(password);

        for (int i = 0; i < times; i++)
        {
            string folder = folders[i % folders.Count];
            var before = Read(reader, folder);
            var life = Kill(folder, random, points[i % points.Count].Day + i);
            inMidSave += IsInMidSave(folder) ? 1 : 0;
            string where = $"at kill {i + 1}, in {points[i % points.Count].Name} ({life.Arguments})";
            // Whatever the victim did, what it left must be whole.
            if ((Judge(life) ?? Check(reader, folder, before, life.Lines)) is { } fault)
            {
                failures++;
                Console.WriteLine($"FAILED {where}: {fault}");
            }
            if (life.Stop is { } stop)
            {
                stops++;
                Console.WriteLine($"STOPPED {where}: {stop}");
            }
        }

        if (windows > 0)
        {
            var buttons = FindButtons(points.Find(point => point.Recorder.Saves.States[^1].HasRun) ?? points[^1]);
            using var display = new VirtualDisplay();
            string settings = Path.Combine(root, "settings.json");
            File.WriteAllText(settings, $$"""{ "savePassword": "{{password}}", "timeEndpoints": [] }""");
            for (int i = 0; i < windows; i++)
            {
                string folder = folders[i % folders.Count];
                var logged = new LoggedSaves(folder);
                string? ending = KillWindow(display, folder, settings, buttons, random);
                inMidSave += IsInMidSave(folder) ? 1 : 0;
                if ((ending ?? Whole(reader, folder) ?? logged.Mismatch()) is { } fault)
                {
                    failures++;
                    Console.WriteLine($"FAILED at window kill {i + 1}, in {points[i % points.Count].Name}: {fault}");
                }
                else if (logged.HasSaved)
                    matched++;
                else
                    unsaved++;
            }
        }

        Directory.Delete(root, recursive: true);
        Console.WriteLine(
            $"{times + windows} kills ({windows} of the window: {matched} left the saves that their logs named last, {unsaved} logged none and left those they found) on {points.Count} guilds, {inMidSave} of them in the middle of a save, {failures} failures, {stops} stops of the scripted player"
        );
        return failures == 0 && stops == 0;
    }

    /// <summary>What a victim printed until it died, and how it died if it was not killed.</summary>
    /// <param name="Stop">Why the scripted player gave up, so that the kill did not test what it should.</param>
    /// <param name="Ending">How the game ended by itself, where it should have played on until killed.</param>
    public sealed record Life(string[] Lines, string? Stop = null, string? Ending = null, string Arguments = "");

    /// <summary>What went wrong in the game itself, apart from the files that it left.</summary>
    public static string? Judge(Life life) =>
        life.Lines.FirstOrDefault(line => !line.StartsWith(SavesLine) && !line.StartsWith(RecordsLine))
        ?? (life.Stop is null ? life.Ending : null);

    /// <summary>What the stores and the backup hold, as digests, or why they cannot be read.</summary>
    sealed record Contents(string Saves, string Records, string? Fault);

    static Contents Read(FolderReader reader, string folder)
    {
        try
        {
            reader.ReadBackup(Path.Combine(folder, "backup"));
            return new(
                FolderReader.Digest(reader.ReadStore(Path.Combine(folder, Stores.SavesFolder))),
                FolderReader.Digest(reader.ReadStore(Path.Combine(folder, Stores.RecordsFolder))),
                null
            );
        }
        catch (InvalidDataException error)
        {
            return new("", "", error.Message);
        }
    }

    static string? Whole(FolderReader reader, string folder) => Read(reader, folder).Fault;

    static string? Check(FolderReader reader, string folder, Contents before, string[] lines)
    {
        var after = Read(reader, folder);
        if (after.Fault is { } fault)
            return fault;
        if (after.Saves != before.Saves && !lines.Contains(SavesLine + after.Saves))
            return "the saves are not those of one state";
        if (after.Records != before.Records && !lines.Contains(RecordsLine + after.Records))
            return "the records are not those of one state";
        return null;
    }

    static bool IsInMidSave(string folder) =>
        new[] { Stores.SavesFolder, Stores.RecordsFolder, "backup" }
            .Select(store => Path.Combine(folder, store))
            .Where(Directory.Exists)
            .SelectMany(Directory.EnumerateFiles)
            .Any(path => Path.GetExtension(path) is ".new" or ".del" or ".commit");

    /// <summary>Lays a guild out in a folder, as the game keeps it on a computer.</summary>
    static string Unpack(DamageCommand.Point point, string folder)
    {
        foreach (var (from, to) in new[] { ("data/Saves", "Saves"), ("data/Records", "Records"), ("backup", "backup") })
        {
            foreach (string name in point.Disk.List(from))
            {
                string path = Path.Combine(folder, to, name);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, point.Disk.Read(Path.Combine(from, name)));
            }
        }
        return folder;
    }

    static Life Kill(string folder, Random random, int day)
    {
        string[] arguments = ["kill", "--victim", folder, "--seed", $"{random.Next()}", "--day", $"{day}"];
        string[] victim = [typeof(KillCommand).Assembly.Location, .. arguments];
        return Live("dotnet", victim, random.Next(LongestLifeMilliseconds)) with
        {
            Arguments = string.Join(' ', arguments[1..]),
        };
    }

    /// <summary>Runs a victim and kills it after so long, unless it ends by itself before.</summary>
    public static Life Live(string program, string[] arguments, int milliseconds)
    {
        using var victim =
            Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            ) ?? throw new InvalidOperationException("The game did not start.");
        var errors = victim.StandardError.ReadToEndAsync();
        // The first line is the state that it loaded; the clock starts from there.
        string? first = victim.StandardOutput.ReadLine();
        var rest = victim.StandardOutput.ReadToEndAsync();
        bool hasEnded = victim.WaitForExit(milliseconds);
        if (!hasEnded)
            victim.Kill(entireProcessTree: true);
        victim.WaitForExit();
        string[] printed = [.. new[] { first }.OfType<string>(), .. rest.Result.Split('\n')[..^1]];
        string[] lines = [.. printed.Where(line => !line.StartsWith(StuckLine))];
        string? stop = printed.FirstOrDefault(line => line.StartsWith(StuckLine))?[StuckLine.Length..];
        if (!hasEnded)
            return new(lines, stop);
        string ending = errors.Result.Split('\n', 2)[0] is { Length: > 0 } error ? error : $"code {victim.ExitCode}";
        return new(lines, stop, $"the game ended by itself: {ending}");
    }

    /// <summary>
    /// Starts the window on a guild and kills it at some moment. Until then it clicks where the buttons are that lead on
    /// to a run, over and over, since it cannot see when each comes up.
    /// </summary>
    /// <returns>How it ended by itself, or never showed, where it should have played on until killed.</returns>
    static string? KillWindow(VirtualDisplay display, string folder, string settings, Vector2[] buttons, Random random)
    {
        var clock = Stopwatch.StartNew();
        int life = random.Next(ShortestWindowMilliseconds, LongestWindowMilliseconds);
        using var game = new GameProcess(display, folder, ["--settings", settings]);
        try
        {
            for (int i = 0; clock.ElapsedMilliseconds < life; i++)
            {
                Thread.Sleep(Math.Clamp(life - (int)clock.ElapsedMilliseconds, 0, 300));
                game.Click(buttons[i % buttons.Length]);
            }
            return null;
        }
        catch (StuckException error)
        {
            return error.Message.Split('\n')[0];
        }
    }

    /// <summary>Where the buttons are that take a start to a run: past the warning, Start, and the offer to continue.</summary>
    static Vector2[] FindButtons(DamageCommand.Point point)
    {
        using var game = new HeadlessGame(
            new HeadlessPlatform { Disk = point.Disk.Copy(), Uptime = TimeSpan.FromDays(point.Day + 1) }
        );
        List<Vector2> places = [];
        Press(() => game.All<ZidWarning>().FirstOrDefault()?.m_btnNext);
        Press(() => LobbyOrNull?.m_UITitle?.m_btnStartButton);
        Press(() => Popups.GetTopPopup()?.GetBelow<ZidOkAndCancel>().FirstOrDefault()?.m_btnOk);
        return [.. places];

        void Press(Func<Button?> find)
        {
            game.WaitUntil(() => find() is { Interactable: true } button && game.Reach(button) is not null, 60f);
            var button = find()!;
            places.Add(button.Node.WorldRect.Center);
            game.Click(button);
        }
    }

    static bool PlayUntilKilled(string folder, int seed, int day)
    {
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                Console.WriteLine(message);
        };
        var platform = new HeadlessPlatform
        {
            Disk = new LocalDisk(),
            DataFolder = folder,
            Seed = seed,
            Uptime = TimeSpan.FromDays(day + 1),
        };
        platform.Settings.BackupFolder = Path.Combine(folder, "backup");
        var (lastSaves, lastRecords) = ("", "");
        var game = new HeadlessGame(
            platform,
            start =>
            {
                NinefoldGame.Start(start);
                // Before the stores' own, so each state is printed before it is sent to the disk.
                App.FrameEnded += PrintStates;
            }
        )
        {
            StepTime = 0.1f,
        };
        var (player, career, random) = (new ScriptedPlayer(game, seed), new Career(seed), new Random(seed));
        try
        {
            player.ReachLobby();
            for (; ; player.ReachLobby())
            {
                if (random.Next(3) == 0)
                {
                    player.SettleInLobby();
                    game.BackUp();
                }
                else
                    career.Play(player, career.Prepare(player) ?? new Errand(SelectStageStateType.Quest));
            }
        }
        catch (StuckException stuck)
        {
            Console.WriteLine(StuckLine + stuck.Message.Split('\n')[0]);
            return false;
        }

        void PrintStates()
        {
            if (Stores.Saves is { } saves && Stores.Digest(Stores.Text(saves)) is var now && now != lastSaves)
                Console.WriteLine(SavesLine + (lastSaves = now));
            if (Stores.Records is { } records && Stores.Digest(Stores.Text(records)) is var kept && kept != lastRecords)
                Console.WriteLine(RecordsLine + (lastRecords = kept));
        }
    }
}
