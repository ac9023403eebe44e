using System.Security.Cryptography;
using System.Text.Json;

namespace NinefoldGuild.Engine;

/// <summary>
/// Reads a folder of the first save format, without changing it: one sealed file per name (<c>Name.sav</c>, and
/// <c>Name.bak</c> the copy before it), and a batch of <c>.new</c> and <c>.del</c> files that counts once
/// <c>batch.commit</c> is there. That format replaced files one by one, so it only ever gives each file's newest copy
/// that opens; the store reads it once and keeps it as its first generation.
/// </summary>
sealed class FormerSaveFolder(
    IReadOnlyDictionary<string, byte[]> bytesOf,
    SaveCipher cipher,
    Func<string, bool> mayUseOlderCopy
)
{
    /// <summary>Where the files of this format go once they have been read.</summary>
    public const string KeptIn = "1.0.0";

    const string Current = ".sav";
    const string Previous = ".bak";
    const string Staged = ".new";
    const string StagedDeletion = ".del";
    const string SetAside = ".damaged-";
    const string Marker = "batch.commit";

    public sealed class Reading
    {
        public Dictionary<string, SaveDocument> Files { get; } = [];

        public int Opened { get; set; }

        /// <summary>Copies that failed as a file of another password would.</summary>
        public int Unauthentic { get; set; }

        /// <summary>Copies that failed in any other way.</summary>
        public int Damaged { get; set; }
    }

    /// <summary>Each file's copies, newest first, as the game of that format would have found them.</summary>
    public static Dictionary<string, string[]> FindCopies(IReadOnlyList<string> listing)
    {
        bool committed = listing.Contains(Marker);
        string[] endings = committed ? [Staged, Current, Previous] : [Current, Previous];
        var present = listing.ToHashSet();
        return endings
            .SelectMany(ending => NamesEndingIn(listing, ending))
            .Distinct()
            .Except(committed ? NamesEndingIn(listing, StagedDeletion) : [])
            .ToDictionary(name => name, name => endings.Select(e => name + e).Where(present.Contains).ToArray());
    }

    /// <summary>The copies that the game of that format set aside as damaged, newest first.</summary>
    public static Dictionary<string, string[]> FindSetAside(IReadOnlyList<string> listing) =>
        (
            from file in listing
            let at = file.LastIndexOf(SetAside, StringComparison.Ordinal)
            where at > 0 && int.TryParse(file.AsSpan(at + SetAside.Length), out _)
            let copy = file[..at]
            let ending = Path.GetExtension(copy)
            where ending is Current or Previous
            orderby ending == Current ? 0 : 1, int.Parse(file.AsSpan(at + SetAside.Length)) descending
            group file by copy[..^ending.Length]
        ).ToDictionary(files => files.Key, files => files.ToArray());

    public Reading Read(Dictionary<string, string[]> copies)
    {
        var reading = new Reading();
        foreach (var (name, files) in copies)
        {
            for (int at = 0; at < files.Length; at++)
            {
                if (Open(name, files[at], reading) is not { } document)
                    continue;

                bool isOlder =
                    IsPreviousCopy(files[at]) || (at > 0 && files[0].EndsWith(Staged, StringComparison.Ordinal));
                if (isOlder && !mayUseOlderCopy(name))
                {
                    Log.Warning(
                        $"A save file's newest copy is lost, and the copy before it is not used, File : {name}"
                    );
                    break;
                }
                if (isOlder)
                    Log.Warning($"A save file's newest copy is lost, so the copy before it is used, File : {name}");
                reading.Files[name] = document;
                break;
            }
        }

        return reading;
    }

    SaveDocument? Open(string name, string file, Reading reading)
    {
        if (!bytesOf.TryGetValue(file, out var bytes))
            return null;

        try
        {
            var document = SaveDocument.Parse(cipher.Open(name, bytes));
            reading.Opened++;
            return document;
        }
        catch (AuthenticationTagMismatchException)
        {
            reading.Unauthentic++;
            Log.Warning($"A save file of the former format does not open, File : {file}");
        }
        catch (Exception error) when (error is CryptographicException or JsonException or ArgumentException)
        {
            reading.Damaged++;
            Log.Warning($"A save file of the former format is damaged, File : {file}, {error.Message}");
        }

        return null;
    }

    static bool IsPreviousCopy(string file)
    {
        int at = file.LastIndexOf(SetAside, StringComparison.Ordinal);
        return (at > 0 ? file[..at] : file).EndsWith(Previous, StringComparison.Ordinal);
    }

    static IEnumerable<string> NamesEndingIn(IReadOnlyList<string> listing, string ending) =>
        listing.Where(file => Path.GetExtension(file) == ending).Select(file => file[..^ending.Length]);
}
