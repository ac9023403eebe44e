using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>
/// Damages the saves of a campaign at points all through it, in every way and file by file, on a disk in memory and on
/// the computer's own, and starts the game on each. It must start on one whole save, the newest that was left whole, and
/// play on without paying anything twice; or, where the files cannot be read at all, stop with one line and leave them
/// as they were. What it loaded is read from the disk by the tool's own reader, not taken from the store's word.
/// </summary>
sealed class DamageCommand : ICommand
{
    const float StepTime = 0.1f;
    public const string DataFolder = "data";

    public static readonly string[] StoreFolders =
    [
        Path.Combine(DataFolder, Stores.SavesFolder),
        Path.Combine(DataFolder, Stores.RecordsFolder),
    ];

    public string Name => "damage";

    public string Usage =>
        "[--runs N] [--every N] [--only TEXT] [--disk memory|real|both] [--user NAME]  damages the saves of a campaign every N runs, in every way, on a disk in memory and on the real one, and starts the game on them; as root, the user that meets unreadable files (nobody)";

    /// <summary>The trials in which the game stopped with one line, as it must where a file cannot be read.</summary>
    public int Stops { get; private set; }

    /// <summary>Why some trials of unreadable files were not made on the real disk, if any were not.</summary>
    public string? NotTried { get; private set; }

    public bool Run(Options options)
    {
        int seed = options.Seed;
        if (options.Text("open") is { } opened)
        {
            RealGround.Answer(opened, options.Number("day", 1), seed);
            return true;
        }

        string? only = options.Text("only");
        string disks = options.Text("disk") ?? "both";
        if (disks is not ("memory" or "real" or "both"))
            throw new UsageException("--disk is memory, real or both.");
        var points = Gather(seed, options.Number("runs", 1000), Math.Max(1, options.Number("every", 50)));
        using var real =
            disks == "memory"
                ? null
                : new RealGround(options.Text("user") ?? "nobody", typeof(DamageCommand).Assembly.Location);
        var (trials, failures) = (new Dictionary<string, int>(), 0);
        foreach (var point in points)
        {
            var harms = Harm.All(point.Disk, DataFolder)
                .Where(harm => only is null || harm.What.Contains(only))
                .ToList();
            if (disks != "real")
                TryAll(point, harms, "in memory", (layout, harm, password) => InMemory(point, layout, harm, password));
            if (real is not null)
                TryAll(
                    point,
                    harms,
                    "on the real disk",
                    (layout, harm, password) => real.Try(layout, harm, point.Day, seed, password)
                );
        }
        string counts = string.Join(", ", trials.Select(count => $"{count.Value} {count.Key}"));
        Console.WriteLine(
            $"{trials.Values.Sum()} damage trials ({counts}), {failures} failures, {Stops} stops with one line"
        );
        if (real is { Refusal: { } refusal, Skipped: > 0 })
        {
            NotTried = refusal;
            Console.WriteLine($"NOT TRIED on the real disk, {real.Skipped} trials of unreadable files: {refusal}");
        }
        return failures == 0;

        void TryAll(
            Point point,
            List<Harm> harms,
            string where,
            Func<MemoryDisk, Harm?, string?, RealGround.Outcome?> start
        )
        {
            if (start(point.Disk, null, null) is not { } undamaged)
                return;
            Report(point, where, "undamaged", [.. Undamaged(point, undamaged.Start)]);
            if (start(InFirstFormat(point), null, null) is { } former)
                Report(point, where, "kept in the first format", [.. Undamaged(point, former.Start)]);
            foreach (var harm in harms)
            {
                string? password = harm.Way == Way.OtherPassword ? Harm.OtherPassword : null;
                if (start(point.Disk, harm, password) is not { } outcome)
                    continue;
                Report(point, where, harm.What, [.. Judge(point, harm, outcome, undamaged.Start)]);
                Stops += outcome.Start.Stop is null ? 0 : 1;
            }
        }

        void Report(Point point, string where, string what, string[] faults)
        {
            trials[where] = trials.GetValueOrDefault(where) + 1;
            if (faults.Length == 0)
                return;
            failures++;
            Console.WriteLine($"FAILED {where}, {point.Name}, {what}: {string.Join("; ", faults)}");
        }

        RealGround.Outcome InMemory(Point point, MemoryDisk layout, Harm? harm, string? password)
        {
            var disk = layout.Copy();
            var harmed = harm?.Apply(disk) ?? disk;
            var before = Contents(disk);
            var start = Launch(harmed, DataFolder, point.Day, seed, password);
            return new(start, before, Contents(disk));
        }
    }

    /// <summary>A data folder as the campaign left it, and what its stores held on the way there.</summary>
    public sealed record Point(string Name, MemoryDisk Disk, Recorder Recorder, int Day);

    /// <summary>After the first start, then every few runs the guild between runs, and a run from there left under way.</summary>
    public static List<Point> Gather(int seed, int runs, int every)
    {
        var recorder = new Recorder();
        var disk = new TracingDisk(new MemoryDisk(), recorder);
        var (career, random) = (new Career(seed), new Random(seed));
        List<Point> points = [];
        for (bool isOver = false; !isOver; )
        {
            int goal = points.Count == 0 ? 0 : Math.Min(runs, career.Runs + every);
            using (var game = Open(disk, recorder, seed + career.Runs, career.Runs))
            {
                var player = new ScriptedPlayer(game, seed);
                player.ReachLobby();
                while (career.Runs < goal && career.Prepare(player) is { } errand)
                    career.Play(player, errand);
                isOver = career.Runs < goal || career.Runs >= runs || player.HasSeenCredits;
                player.ReachLobby();
            }
            string when = career.Runs == 0 ? "the first start" : $"run {career.Runs}";
            points.Add(new($"after {when}", disk.Inner.Copy(), recorder.Copy(), career.Runs + 1));
            points.Add(LeaveARun(points[^1], $"in a run after {when}", seed, random));
        }
        return points;
    }

    static Point LeaveARun(Point from, string name, int seed, Random random)
    {
        var recorder = from.Recorder.Copy();
        var disk = new TracingDisk(from.Disk.Copy(), recorder);
        using (var game = Open(disk, recorder, seed, from.Day))
        {
            var player = new ScriptedPlayer(game, seed);
            player.ReachLobby();
            player.SetOut(new Errand(SelectStageStateType.Quest));
            double end = Time.Total + random.Next(5, 300);
            player.PlayUntil(() => Time.Total > end);
        }
        return new(name, disk.Inner.Copy(), recorder.Copy(), from.Day + 1);
    }

    /// <summary>The folder with its saves as the first version of the game kept them: a sealed file for each name.</summary>
    static MemoryDisk InFirstFormat(Point point)
    {
        var disk = point.Disk.Copy();
        string folder = Path.Combine(DataFolder, Stores.SavesFolder);
        foreach (string name in disk.List(folder))
            disk.Delete(Path.Combine(folder, name));
        var reader = new FolderReader(new HeadlessPlatform().Settings.SavePassword);
        foreach (var (name, text) in Files(point.Recorder.Saves.LastText))
            disk.Write(Path.Combine(folder, name + ".sav"), reader.SealInFirstFormat(name, text));
        return disk;
    }

    /// <summary>The undamaged folder must give back the newest save, as it was.</summary>
    static IEnumerable<string> Undamaged(Point point, Launched start)
    {
        var saves = point.Recorder.Saves;
        if (start.Trouble is { } trouble)
            yield return trouble;
        else if (saves.Find(start.Saves ?? "") != saves.Newest)
            yield return $"it did not load the newest save{Differences(point, start)}";
        else
        {
            foreach (string fault in Offers(saves.States[^1], start))
                yield return fault;
        }
    }

    static IEnumerable<string> Judge(Point point, Harm harm, RealGround.Outcome outcome, Launched undamaged)
    {
        var (start, before, after) = outcome;
        var saves = point.Recorder.Saves;
        int loaded = saves.Find(start.Saves ?? "");
        if (harm.MustStop)
        {
            // A file that the start never needed, as an old copy may be, it may leave unread, but never set aside.
            bool isUnneeded =
                harm.Way == Way.Unreadable && start is { Stop: null, Trouble: null } && loaded == saves.Newest;
            if (start.Stop is not { } message)
            {
                if (!isUnneeded)
                    yield return start.Trouble ?? "it started, where it should have stopped";
            }
            else if (message.Contains('\n'))
                yield return $"it stopped with more than one line: {message}";
            else if (harm.Way == Way.Unreadable && !harm.Paths.Any(path => message.Contains(Path.GetFileName(path))))
                yield return $"it stopped without naming the file: {message}";
            // Once it has started, play changes the files anyway; what matters then is what it moved aside.
            if (Changes(before, after, renamesOnly: start.Stop is null) is { Length: > 0 } changes)
                yield return $"it changed the folder: {changes}";
            yield break;
        }

        if (start.Trouble is { } trouble)
        {
            yield return trouble;
            yield break;
        }
        if (loaded < 0)
            yield return $"it loaded a mix of saves{Differences(point, start)}";
        else
        {
            // A file cannot hold any state older than itself, so the one before it was still whole.
            if (harm.Paths.Length == 1 && saves.Since.TryGetValue(harm.Paths[0], out int since) && loaded < since - 1)
                yield return $"it went back to save {loaded} of {saves.Newest}, where {since - 1} was whole";
            foreach (string fault in Offers(saves.States[loaded], start))
                yield return fault;
        }
        if (start.ShowsResult && !saves.States[loaded < 0 ? saves.Newest : loaded].HasRun)
            yield return "it showed the result of a run that was over";
        if (point.Recorder.Records.Find(start.Records ?? "") < 0)
            yield return "it loaded a mix of records";
        // From an older whole save the scripted player plays another game, which may well pay more.
        for (int i = 0; i < Recorder.Currencies.Length && (loaded < 0 || loaded == saves.Newest); i++)
        {
            if (start.Currencies[i] > undamaged.Currencies[i])
                yield return $"it paid twice: {Recorder.Currencies[i]} {start.Currencies[i]}, where the undamaged save gave {undamaged.Currencies[i]}";
        }
        // A damaged file may be set aside, where the player can still get at it, but not deleted.
        foreach (var (path, bytes) in before.Where(file => harm.Paths.Contains(file.Key) && harm.Way != Way.Deleted))
        {
            if (!after.ContainsValue(bytes))
                yield return $"the damaged {Path.GetFileName(path)} is gone for good";
        }
    }

    static IEnumerable<string> Offers(History.State state, Launched start)
    {
        if (start.OffersFirstStart != state.IsNew)
            yield return state.IsNew
                ? "the title offers no first start to a new installation"
                : "the title offers a first start to an existing guild";
        if (start.OffersContinue != state.HasRun)
            yield return state.HasRun
                ? "the title does not offer to continue the run"
                : "the title offers to continue a run that is over";
    }

    /// <summary>Which files the loaded save has otherwise than the newest.</summary>
    static string Differences(Point point, Launched start)
    {
        var newest = Files(point.Recorder.Saves.LastText);
        var loaded = Files(start.SavesText ?? "");
        var names = newest
            .Keys.Union(loaded.Keys)
            .Where(name => newest.GetValueOrDefault(name) != loaded.GetValueOrDefault(name));
        return $" (against the newest save: {string.Join(", ", names.Select(Change))})";

        string Change(string name) =>
            (newest.ContainsKey(name), loaded.ContainsKey(name)) switch
            {
                (true, true) => $"{name} differs",
                (true, false) => $"{name} missing",
                _ => $"{name} extra",
            };
    }

    static Dictionary<string, string> Files(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(':', 2))
            .ToDictionary(parts => parts[0], parts => parts[^1]);

    /// <summary>All the files of the data folder, as text.</summary>
    static Dictionary<string, string> Contents(MemoryDisk disk) =>
        StoreFolders
            .SelectMany(folder => disk.List(folder).Select(name => Path.Combine(folder, name)))
            .ToDictionary(path => path, path => Convert.ToBase64String(disk.Read(path)));

    static string Changes(Dictionary<string, string> before, Dictionary<string, string> after, bool renamesOnly) =>
        string.Join(
            ", ",
            before
                .Keys.Union(after.Keys)
                .Where(path => before.GetValueOrDefault(path) != after.GetValueOrDefault(path))
                .Where(path => !renamesOnly || (!before.ContainsKey(path) && before.ContainsValue(after[path])))
                .Select(path =>
                    (before.ContainsKey(path), after.ContainsKey(path)) switch
                    {
                        (true, true) => $"{Path.GetFileName(path)} rewritten",
                        (true, false) => $"{Path.GetFileName(path)} gone",
                        _ => $"{Path.GetFileName(path)} added",
                    }
                )
        );

    /// <summary>What one start of the game on a folder showed.</summary>
    public sealed class Launched
    {
        public string? Saves { get; set; }
        public string? SavesText { get; set; }
        public string? Records { get; set; }

        /// <summary>The one line with which the start stopped.</summary>
        public string? Stop { get; set; }

        /// <summary>Anything else that went wrong.</summary>
        public string? Trouble { get; set; }

        /// <summary>Whether the run that it offered to continue went on to its result.</summary>
        public bool ShowsResult { get; set; }

        public bool OffersFirstStart { get; set; }
        public bool OffersContinue { get; set; }

        /// <summary>The account's currencies once the scripted player has played on to the lobby.</summary>
        public int[] Currencies { get; set; } = [];
    }

    /// <summary>
    /// Starts the game on a data folder, notes what it loaded and what the title offers, and plays on to the lobby. What it
    /// loaded is read from the disk by a reader of the tool's own: the first save that the store writes, or, if it wrote
    /// none, the newest that it found in place.
    /// </summary>
    public static Launched Launch(IDisk disk, string dataFolder, int day, int seed, string? password = null)
    {
        var launched = new Launched();
        var written = new FirstWrites(disk);
        var reader = new FolderReader(password ?? new HeadlessPlatform().Settings.SavePassword, written);
        HeadlessGame? game = null;
        bool watchesResult = false;
        try
        {
            game = new HeadlessGame(
                Platform(written, seed, day, password, dataFolder),
                platform =>
                {
                    NinefoldGame.Start(platform);
                    App.FrameEnded += Note;
                }
            )
            {
                StepTime = StepTime,
            };
            var player = new ScriptedPlayer(game, seed);
            player.PlayUntil(() =>
                LobbyOrNull?.m_UITitle is { } title
                && (title.m_btnStartButton.Interactable || title.m_btnFirstStart.Interactable)
            );
            var title = Lobby.m_UITitle!;
            launched.OffersFirstStart = title.m_btnFirstStart.Interactable && title.m_btnFirstCloudLoad.Interactable;
            player.PlayUntil(() =>
                Popups.GetTopPopup() is ZidPopupCommon { m_eCommonPopupDescType: CommonPopupDescType.ContinueIngame }
                || App.Scene.Name == nameof(SceneType.InGame)
                || ScriptedPlayer.IsInLobby
            );
            launched.OffersContinue = Popups.GetTopPopup() is ZidPopupCommon;
            watchesResult = launched.OffersContinue;
            player.ReachLobby();
            launched.Currencies = Recorder.CurrenciesNow();
            game.Dispose();
        }
        catch (Exception error)
        {
            // A start that stops is left as the window leaves it: closed without a word to the stores.
            if (StopOf(error) is { } stop)
                launched.Stop = stop.Message;
            else
                launched.Trouble = $"{error.GetType().Name}: {error.Message.Split('\n')[0]}";
        }
        return launched;

        void Note()
        {
            if (launched.Saves is null && Stores.Saves is { } saves)
            {
                launched.SavesText = Loaded(saves, Stores.SavesFolder);
                launched.Saves = Stores.Digest(launched.SavesText);
            }
            launched.ShowsResult |= watchesResult && ZidPopupManager.GetInstance()?.GetTopPopup() is ZidPopupResult;
            if (launched.Records is null && Stores.Records is { } records)
                launched.Records = Stores.Digest(Loaded(records, Stores.RecordsFolder));
        }

        string Loaded(SaveStore store, string name)
        {
            // Whatever the store has sent to the disk so far, it loaded: nothing has been played yet.
            store.Flush();
            string folder = Path.Combine(dataFolder, name);
            try
            {
                var texts = written.Of(folder) is { } first
                    ? reader.ReadGeneration(first.Name, first.Bytes)
                    : reader.ReadStore(folder);
                return string.Join('\n', texts.Select(file => $"{file.Key}:{file.Value}"));
            }
            catch (InvalidDataException error)
            {
                launched.Trouble ??= $"what it kept in {name}/ does not open: {error.Message}";
                return "";
            }
        }
    }

    /// <summary>The store's own word that the start cannot go on, however deep it was thrown.</summary>
    static SaveFolderException? StopOf(Exception? error) =>
        error is null ? null : error as SaveFolderException ?? StopOf(error.InnerException);

    static HeadlessGame Open(IDisk disk, Recorder recorder, int seed, int day) =>
        new(
            Platform(disk, seed, day),
            platform =>
            {
                NinefoldGame.Start(platform);
                recorder.Attach();
            }
        )
        {
            StepTime = StepTime,
        };

    /// <summary>The clock must never run backwards from one start to the next, or the guild's timers would.</summary>
    static HeadlessPlatform Platform(
        IDisk disk,
        int seed,
        int day,
        string? password = null,
        string dataFolder = DataFolder
    )
    {
        var platform = new HeadlessPlatform
        {
            Disk = disk,
            DataFolder = dataFolder,
            Seed = seed,
            Uptime = TimeSpan.FromDays(day + 1),
        };
        if (password is null)
            return platform;
        var usual = platform.Settings;
        return new HeadlessPlatform
        {
            Disk = disk,
            DataFolder = dataFolder,
            Seed = seed,
            Uptime = platform.Uptime,
            Settings = new()
            {
                SavePassword = password,
                TimeEndpoints = usual.TimeEndpoints,
                BackupFolder = usual.BackupFolder,
                Identifiers = usual.Identifiers,
                Links = usual.Links,
            },
        };
    }
}
