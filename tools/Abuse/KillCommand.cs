using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace NinefoldGuild.Tools;

/// <summary>
/// Kills a playing process again and again. The victim prints a digest of all its save files before each save goes to the
/// disk, and what is found there afterwards must be one of those.
/// </summary>
sealed class KillCommand : ICommand
{
    const string Saving = "saving ";
    const int LongestLifeMilliseconds = 500;

    static readonly string[] files = [.. Enumerable.Range(1, 11).Select(number => $"Data{number:0000}")];

    public string Name => "kill";
    public string Usage => "[--times N]  kills the game at random moments and checks the saves that it leaves";

    public bool Run(Options options)
    {
        if (options.Text("victim") is { } victimFolder)
            return PlayUntilKilled(victimFolder, options.Seed);

        string folder = Directory.CreateTempSubdirectory("ninefold-kill").FullName;
        var (random, times, failures, inMidSave) = (new Random(options.Seed), options.Number("times", 50), 0, 0);
        for (int i = 0; i < times; i++)
        {
            string before = DigestOnDisk(folder);
            string[] lines = Kill(folder, random);
            inMidSave += Directory.EnumerateFiles(SavesIn(folder)).Any(IsPartOfABatch) ? 1 : 0;
            string after = DigestOnDisk(folder);
            string? fault =
                lines.FirstOrDefault(line => !line.StartsWith(Saving))
                ?? (after == before || lines.Contains(Saving + after) ? null : "the files are not those of one save");
            if (fault is null)
                continue;
            failures++;
            Console.WriteLine($"FAILED at kill {i + 1}: {fault}");
        }
        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{times} kills, {inMidSave} of them in the middle of a save, {failures} failures");
        return failures == 0;
    }

    /// <returns>The whole lines that the victim printed.</returns>
    static string[] Kill(string folder, Random random)
    {
        string[] arguments =
        [
            typeof(KillCommand).Assembly.Location,
            "kill",
            "--victim",
            folder,
            "--seed",
            $"{random.Next()}",
        ];
        using var victim =
            Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("The game did not start.");
        // The second digest is the first save after loading.
        string?[] first = [victim.StandardOutput.ReadLine(), victim.StandardOutput.ReadLine()];
        var rest = victim.StandardOutput.ReadToEndAsync();
        if (victim.WaitForExit(random.Next(LongestLifeMilliseconds)))
            return ["the game ended by itself"];
        victim.Kill();
        victim.WaitForExit();
        return [.. first.OfType<string>(), .. rest.Result.Split('\n')[..^1]];
    }

    static bool PlayUntilKilled(string folder, int seed)
    {
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                Console.WriteLine(message);
        };
        var game = new HeadlessGame(PlatformOn(folder, seed)) { StepTime = 0.1f };
        string last = "";
        // Subscribed before the save manager exists, so this runs before the frame's writes are sent.
        App.FrameEnded += () =>
        {
            if (
                ZidSingleton.GetInstanceByType(SingletonType.ZidSaveManager) is not null
                && Digest(StoreOf(Saves)) is var now
                && now != last
            )
                Console.WriteLine(Saving + (last = now));
        };
        for (var player = new ScriptedPlayer(game, seed); ; player.Play(new Errand(SelectStageStateType.Quest)))
            player.ReachLobby();
    }

    static HeadlessPlatform PlatformOn(string folder, int seed = 1) =>
        new()
        {
            Disk = new LocalDisk(),
            DataFolder = folder,
            Seed = seed,
        };

    static string SavesIn(string folder) => Directory.CreateDirectory(Path.Combine(folder, "Saves")).FullName;

    static bool IsPartOfABatch(string path) => Path.GetExtension(path) is ".new" or ".del" or ".commit";

    static string DigestOnDisk(string folder)
    {
        var platform = PlatformOn(folder);
        using var store = new SaveStore(platform.Disk, SavesIn(folder), platform.Settings.SavePassword);
        return Digest(store);
    }

    static string Digest(SaveStore store) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('#', files.Select(store.ReadText)))));

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_Store")]
    static extern ref SaveStore StoreOf(ZidSaveManager manager);
}
