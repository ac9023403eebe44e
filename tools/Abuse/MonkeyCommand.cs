namespace NinefoldGuild.Tools;

/// <summary>Sets the monkey on saves from all over a campaign. After each burst the scripted player must reach the lobby.</summary>
sealed class MonkeyCommand : ICommand
{
    const float StepTime = 0.1f;
    const int BurstLength = 1000;
    const int RunsBetweenSaves = 4;
    const int LastDay = 1000;

    public string Name => "monkey";
    public string Usage =>
        "[--inputs N] [--runs N] [--burst N]  random input on saves from a campaign of that many runs";

    public bool Run(Options options)
    {
        var saves = GatherSaves(options.Seed, options.Number("runs", 160));
        int bursts = (options.Number("inputs", 100_000) + BurstLength - 1) / BurstLength;
        var numbers = options.Text("burst") is null
            ? Enumerable.Range(0, bursts).ToList()
            : [options.Number("burst", 0)];
        Console.WriteLine($"{saves.Count} saves");

        int failures = 0;
        foreach (int burst in numbers)
        {
            try
            {
                Rampage(saves[burst % saves.Count].Copy(), options.Seed * 100_000 + burst, BurstLength);
            }
            catch (Exception e)
            {
                failures++;
                Console.WriteLine($"FAILED --seed {options.Seed} --burst {burst}: {e}");
            }
        }
        Console.WriteLine($"{numbers.Count * BurstLength} inputs, {failures} failures");
        return failures == 0;
    }

    /// <exception cref="StuckException">The game could not be brought back to the lobby.</exception>
    /// <exception cref="ErrorLoggedException">The game wrote an error into its log.</exception>
    public static void Rampage(MemoryDisk disk, int seed, int inputs)
    {
        var random = new Random(seed);
        List<string> errors = [];
        int mainThread = Environment.CurrentManagedThreadId;
        Action<LogLevel, string> note = (level, message) =>
        {
            if (level != LogLevel.Error)
                return;
            // Where it happened tells more than a stack would; only the main thread may look.
            if (Environment.CurrentManagedThreadId == mainThread)
                message +=
                    $" (in {App.Scene.Name}, over {string.Join(", ", ZidPopupManager.GetInstance()?.GetPopupList().Select(popup => popup.m_ePopupType) ?? [])})";
            lock (errors)
                errors.Add(message);
        };
        Log.Written += note;
        try
        {
            for (bool isOver = false; !isOver; )
            {
                using var game = Open(disk, seed, day: LastDay);
                var monkey = new Monkey(game, random);
                new ScriptedPlayer(game, seed).PlayUntil(IsPastTheTitle);
                // The monkey may quit the game, which then starts again.
                for (; inputs > 0 && !App.WantsToQuit; inputs--)
                    monkey.Act();
                isOver = !App.WantsToQuit;
                if (!isOver)
                    continue;
                new Rescuer(game, random).LeavePopups();
                new ScriptedPlayer(game, seed).ReachLobby();
            }
        }
        finally
        {
            Log.Written -= note;
        }
        lock (errors)
        {
            if (errors.Count > 0)
                throw new ErrorLoggedException(string.Join(" | ", errors));
        }
    }

    static bool IsPastTheTitle() => App.Scene.Name == "InGame" || ScriptedPlayer.IsInLobby;

    /// <summary>A first start, then every few runs the guild as it stands and a run from there, left at some moment.</summary>
    static List<MemoryDisk> GatherSaves(int seed, int runs)
    {
        var (disk, career, random) = (new MemoryDisk(), new Career(seed), new Random(seed));
        List<MemoryDisk> saves = [disk.Copy()];
        while (career.Runs < runs && PlayOn() is { } next)
        {
            var midRun = disk.Copy();
            saves.AddRange([disk.Copy(), midRun]);
            using var game = Open(midRun, seed, day: career.Runs);
            var player = new ScriptedPlayer(game, seed);
            player.ReachLobby();
            player.SetOut(career.Prepare(player) ?? next);
            double end = Time.Total + random.Next(5, 150);
            player.PlayUntil(() => Time.Total > end);
        }
        return saves;

        Errand? PlayOn()
        {
            using var game = Open(disk, seed + career.Runs, day: career.Runs);
            var player = new ScriptedPlayer(game, seed);
            player.ReachLobby();
            var errand = career.Prepare(player);
            for (int i = 0; i < RunsBetweenSaves && errand is not null; i++, errand = career.Prepare(player))
                career.Play(player, errand);
            return errand;
        }
    }

    /// <summary>The clock must never run backwards from one start to the next, or the guild's timers would.</summary>
    static HeadlessGame Open(MemoryDisk disk, int seed, int day) =>
        new(
            new HeadlessPlatform
            {
                Disk = disk,
                Seed = seed,
                Uptime = TimeSpan.FromDays(day + 1),
            }
        )
        {
            StepTime = StepTime,
        };

    public sealed class ErrorLoggedException(string errors) : Exception($"The game logged an error: {errors}");
}
