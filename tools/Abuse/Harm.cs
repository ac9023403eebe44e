namespace NinefoldGuild.Tools;

/// <summary>What can befall the files of a data folder.</summary>
enum Way
{
    Deleted,
    Truncated,
    Flipped,
    Unreadable,

    /// <summary>The whole folder opened under a password other than the one it was sealed with.</summary>
    OtherPassword,
}

/// <summary>One way of harming some files, all of them at once. A flip turns a bit of the byte at <paramref name="At"/>, or of the middle one.</summary>
sealed record Harm(Way Way, string[] Paths, string What, int? At = null)
{
    public const string OtherPassword = "not the password of these saves";

    /// <summary>Where a generation keeps what tells it apart: its kind, its key check, its header's hash, its seal.</summary>
    static readonly (string Name, int At)[] placesInAGeneration =
    [
        ("its mark", 0),
        ("its key check", 9),
        ("its header's hash", 15),
        ("its nonce", 20),
        ("its tag", 36),
    ];

    /// <summary>Whether the game must stop rather than start, and leave the folder as it was.</summary>
    public bool MustStop => Way is Way.Unreadable or Way.OtherPassword;

    /// <summary>
    /// Every way for every file of the stores, a flip at each place that a generation reads in its own way and at the
    /// middle and the end; then deleted and flipped for all copies of a file together, and for every file of a store at
    /// once.
    /// </summary>
    public static IEnumerable<Harm> All(MemoryDisk disk, string dataFolder)
    {
        Way[] ways = [Way.Deleted, Way.Truncated, Way.Unreadable];
        foreach (string store in new[] { Stores.SavesFolder, Stores.RecordsFolder })
        {
            string folder = Path.Combine(dataFolder, store);
            var paths = disk.List(folder).Select(name => Path.Combine(folder, name)).ToList();
            foreach (string path in paths)
            {
                string what = $"{store}/{Path.GetFileName(path)}";
                foreach (var way in ways)
                    yield return new(way, [path], $"{way.ToString().ToLowerInvariant()} {what}");
                byte[] bytes = disk.Read(path);
                foreach (var (place, at) in PlacesOf(bytes))
                    yield return new(Way.Flipped, [path], $"flipped {what} at {place}", at);
            }
            foreach (var way in paths.Count > 1 ? new[] { Way.Deleted, Way.Flipped } : [])
                yield return new(way, [.. paths], $"{way.ToString().ToLowerInvariant()} every file of {store}/");
            foreach (var copies in paths.GroupBy(BaseName).Where(group => group.Count() > 1))
            {
                foreach (var way in new[] { Way.Deleted, Way.Flipped })
                    yield return new(
                        way,
                        [.. copies],
                        $"{way.ToString().ToLowerInvariant()} all of {store}/{copies.Key}.*"
                    );
            }
        }
        yield return new(Way.OtherPassword, [], "all under another password");
    }

    static IEnumerable<(string Name, int At)> PlacesOf(byte[] bytes)
    {
        if (bytes.Length == 0)
            yield break;
        if (bytes.AsSpan().StartsWith("NGSV"u8))
        {
            foreach (var place in placesInAGeneration.Where(place => place.At < bytes.Length))
                yield return place;
        }
        else
            yield return ("the first byte", 0);
        yield return ("the middle", bytes.Length / 2);
        yield return ("the last byte", bytes.Length - 1);
    }

    /// <summary>The bytes that a file holds once harmed, or null once deleted.</summary>
    public byte[]? Harmed(byte[] bytes) =>
        Way switch
        {
            Way.Deleted => null,
            Way.Truncated => bytes[..(bytes.Length / 2)],
            Way.Flipped when bytes.Length > 0 => Flipped(bytes, At ?? bytes.Length / 2),
            _ => bytes,
        };

    static byte[] Flipped(byte[] bytes, int at)
    {
        byte[] flipped = [.. bytes];
        flipped[Math.Min(at, flipped.Length - 1)] ^= 0x10;
        return flipped;
    }

    /// <summary>Harms the files of a copy. The unreadable ones are refused by the disk that is returned.</summary>
    public IDisk Apply(MemoryDisk disk)
    {
        foreach (string path in Paths)
        {
            if (Harmed(disk.Read(path)) is { } bytes)
                disk.Write(path, bytes);
            else
                disk.Delete(path);
        }
        return Way == Way.Unreadable ? new RefusingDisk(disk, [.. Paths]) : disk;
    }

    static string BaseName(string path) => Path.GetFileName(path).Split('.')[0];
}

/// <summary>
/// A disk on which some files cannot be opened, as if they belonged to another user. As in a folder of one's own, they can
/// still be renamed and deleted.
/// </summary>
sealed class RefusingDisk(IDisk disk, HashSet<string> refused) : IDisk
{
    public IReadOnlyList<string> List(string folder) => disk.List(folder);

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => IsRefused(path) ? throw Denied(path) : disk.Read(path);

    public void Write(string path, byte[] bytes)
    {
        if (IsRefused(path))
            throw Denied(path);
        disk.Write(path, bytes);
    }

    public void Move(string from, string to)
    {
        disk.Move(from, to);
        lock (refused)
        {
            if (refused.Remove(from))
                refused.Add(to);
            else
                refused.Remove(to);
        }
    }

    public void Delete(string path)
    {
        disk.Delete(path);
        lock (refused)
            refused.Remove(path);
    }

    public void Flush(string folder) => disk.Flush(folder);

    bool IsRefused(string path)
    {
        lock (refused)
            return refused.Contains(path);
    }

    static UnauthorizedAccessException Denied(string path) => new($"Access to the path '{path}' is denied.");
}
