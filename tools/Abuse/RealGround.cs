using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;

namespace NinefoldGuild.Tools;

/// <summary>
/// Lays a guild out on the computer's own disk, harms it there and starts the game on it, so that what the system does
/// with a file cut short or one that it may not read is tried too. A file is made unreadable by its permissions; as
/// root, whom they do not stop, the game is started as another user, and where that cannot be done, the trial is not
/// made and the reason is kept.
/// </summary>
sealed class RealGround(string user, string tool) : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("ninefold-damage").FullName;
    int trials;

    /// <summary>Why unreadable files cannot be tried here, once that is known.</summary>
    public string? Refusal { get; private set; } =
        OperatingSystem.IsWindows() ? "files cannot be made unreadable by their permissions here" : null;

    /// <summary>The trials that were not made, for the reason above.</summary>
    public int Skipped { get; private set; }

    /// <summary>What the start did, and the stores' files before and after it, by their paths on the disk in memory.</summary>
    public sealed record Outcome(
        DamageCommand.Launched Start,
        Dictionary<string, string> Before,
        Dictionary<string, string> After
    );

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <returns>Nothing if the trial cannot be made here.</returns>
    public Outcome? Try(MemoryDisk layout, Harm? harm, int day, int seed, string? password = null)
    {
        if (harm?.Way == Way.Unreadable && Refusal is not null)
        {
            Skipped++;
            return null;
        }
        string folder = Path.Combine(root, $"{++trials}");
        try
        {
            Unpack(layout, folder);
            if (harm is { Way: not Way.Unreadable } damage)
                Apply(damage, folder);
            var before = Contents(folder);
            string data = Path.Combine(folder, DamageCommand.DataFolder);
            string[] refused = [.. (harm?.Paths ?? []).Select(path => Path.Combine(folder, path))];
            var start =
                harm?.Way != Way.Unreadable ? DamageCommand.Launch(new LocalDisk(), data, day, seed, password)
                : OperatingSystem.IsWindows() ? null
                : Environment.IsPrivilegedProcess ? AsAnotherUser(folder, refused, day, seed)
                : WithoutPermission(refused, data, day, seed);
            if (start is null)
            {
                Skipped++;
                return null;
            }
            return new(start, before, Contents(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Starts the game on a folder for the tool that ran this one as another user, and answers with what the start
    /// showed, as one line of JSON.
    /// </summary>
    public static void Answer(string data, int day, int seed) =>
        Console.WriteLine(JsonSerializer.Serialize(DamageCommand.Launch(new LocalDisk(), data, day, seed)));

    static void Apply(Harm harm, string folder)
    {
        foreach (string path in harm.Paths.Select(path => Path.Combine(folder, path)))
        {
            if (harm.Harmed(File.ReadAllBytes(path)) is { } bytes)
                File.WriteAllBytes(path, bytes);
            else
                File.Delete(path);
        }
    }

    [UnsupportedOSPlatform("windows")]
    static DamageCommand.Launched WithoutPermission(IEnumerable<string> paths, string data, int day, int seed)
    {
        var modes = paths.ToDictionary(path => path, File.GetUnixFileMode);
        foreach (string path in modes.Keys)
            File.SetUnixFileMode(path, UnixFileMode.None);
        try
        {
            return DamageCommand.Launch(new LocalDisk(), data, day, seed);
        }
        finally
        {
            foreach (var (path, mode) in modes)
                File.SetUnixFileMode(path, mode);
        }
    }

    /// <summary>The folder becomes the other user's, less the harmed files, which stay root's and are closed to others.</summary>
    [UnsupportedOSPlatform("windows")]
    DamageCommand.Launched? AsAnotherUser(string folder, string[] refused, int day, int seed)
    {
        File.SetUnixFileMode(root, (UnixFileMode)0b111_101_101);
        if (Run("chown", "-R", user, folder) is { } chownFailure)
            return Refuse($"the folder could not be given to the user {user}: {chownFailure}");
        foreach (string path in refused)
        {
            Run("chown", "root:root", path);
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            if (Run("runuser", "-u", user, "--", "test", "!", "-r", path) is not null)
                return Refuse($"the user {user} can read the files anyway");
        }

        string data = Path.Combine(folder, DamageCommand.DataFolder);
        var start = new ProcessStartInfo(
            "runuser",
            ["-u", user, "--", "dotnet", tool, "damage", "--open", data, "--day", $"{day}", "--seed", $"{seed}"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["HOME"] = folder;
        using var game = Process.Start(start);
        if (game is null)
            return Refuse("runuser did not start");
        var errors = game.StandardError.ReadToEndAsync();
        string[] lines = game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        try
        {
            if (lines.Length > 0 && JsonSerializer.Deserialize<DamageCommand.Launched>(lines[^1]) is { } launched)
                return launched;
        }
        catch (JsonException) { }
        string reason = errors.Result.Split('\n')[0];
        return Refuse(
            $"the game did not start as the user {user}: {(reason == "" ? $"code {game.ExitCode}" : reason)}"
        );
    }

    DamageCommand.Launched? Refuse(string reason)
    {
        Refusal = reason;
        return null;
    }

    static string? Run(params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(arguments[0], arguments[1..]) { RedirectStandardError = true }
        );
        if (process is null)
            return $"{arguments[0]} did not start";
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : errors.Split('\n')[0];
    }

    static void Unpack(MemoryDisk layout, string folder)
    {
        foreach (string store in DamageCommand.StoreFolders)
        {
            foreach (string name in layout.List(store))
            {
                string path = Path.Combine(folder, store, name);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, layout.Read(Path.Combine(store, name)));
            }
        }
    }

    /// <summary>The files of the stores, as text, by their paths on the disk in memory.</summary>
    static Dictionary<string, string> Contents(string folder) =>
        DamageCommand
            .StoreFolders.Where(store => Directory.Exists(Path.Combine(folder, store)))
            .SelectMany(store =>
                Directory
                    .GetFiles(Path.Combine(folder, store))
                    .Select(path => Path.Combine(store, Path.GetFileName(path)))
            )
            .ToDictionary(path => path, path => Convert.ToBase64String(File.ReadAllBytes(Path.Combine(folder, path))));
}
