using System.Text.RegularExpressions;

namespace NinefoldGuild.Tools;

/// <summary>
/// Holds a window's word against what it left: the generation of each store that its log says it put in place last must
/// be the newest in the folder, or else the next one, which it may have put in place just before it died, with no time
/// left to say so. Made before the window starts, and asked once it is dead.
/// </summary>
sealed partial class LoggedSaves
{
    const string LogName = "game.log";
    const string OldLogName = "game.old.log";

    readonly string folder;
    readonly long logLength;
    readonly Dictionary<string, (long Newest, long Highest)> before;

    public LoggedSaves(string folder)
    {
        this.folder = folder;
        logLength = LengthOf(Path.Combine(folder, LogName));
        before = StoreFolders().ToDictionary(store => store, Generations);
    }

    /// <summary>Whether the window logged a save of its own, so that its word was put to the test.</summary>
    public bool HasSaved { get; private set; }

    /// <summary>Where the folder does not hold what the window said it left.</summary>
    public string? Mismatch()
    {
        var said = SavedSince();
        HasSaved = said.Count > 0;
        foreach (string store in StoreFolders())
        {
            var (newest, highest) = before[store];
            long[] allowed = said.TryGetValue(store, out long last) ? [last, last + 1] : [newest, highest + 1];
            long now = Generations(store).Newest;
            if (!allowed.Contains(now))
            {
                string word = said.ContainsKey(store) ? $"it last logged save {last}" : "it logged no save";
                return $"the window left save {now} in {store}/, where {word}";
            }
        }
        return null;
    }

    static string[] StoreFolders() => [Stores.SavesFolder, Stores.RecordsFolder];

    /// <summary>The last generation that the log names for each store, among the lines written since the window started.</summary>
    Dictionary<string, long> SavedSince()
    {
        string log = Path.Combine(folder, LogName);
        // A log that has grown full has become the old one, and starts again.
        string text =
            LengthOf(log) >= logLength
                ? ReadFrom(log, logLength)
                : ReadFrom(Path.Combine(folder, OldLogName), logLength) + ReadFrom(log, 0);
        Dictionary<string, long> said = [];
        foreach (Match match in SavedLine().Matches(text))
            said[Path.GetFileName(match.Groups[1].Value)] = long.Parse(match.Groups[2].Value);
        return said;
    }

    /// <summary>The newest generation in place, and the highest number of any, which the next one will follow.</summary>
    (long Newest, long Highest) Generations(string store)
    {
        string path = Path.Combine(folder, store);
        var numbers = (Directory.Exists(path) ? Directory.GetFiles(path) : [])
            .Select(file => GenerationName().Match(Path.GetFileName(file)))
            .Where(match => match.Success)
            .Select(match => (Number: long.Parse(match.Groups[1].Value), IsInPlace: match.Groups[2].Value == ""))
            .ToList();
        return (
            numbers.Where(number => number.IsInPlace).Select(number => number.Number).DefaultIfEmpty(0).Max(),
            numbers.Select(number => number.Number).DefaultIfEmpty(0).Max()
        );
    }

    static long LengthOf(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    static string ReadFrom(string path, long start)
    {
        if (!File.Exists(path))
            return "";
        using var stream = File.OpenRead(path);
        stream.Seek(Math.Min(start, stream.Length), SeekOrigin.Begin);
        return new StreamReader(stream).ReadToEnd();
    }

    [GeneratedRegex(@"^save-(\d{6,})\.sav(.*)$")]
    private static partial Regex GenerationName();

    [GeneratedRegex(@" Saved (.+)[/\\]save-(\d{6,})\.sav\r?$", RegexOptions.Multiline)]
    private static partial Regex SavedLine();
}
