using System.Text.Json;
using System.Text.RegularExpressions;

namespace NinefoldGuild.Tools;

/// <summary>
/// Japanese or Korean that is English still: a word of Latin letters that the language's own texts never keep. Names
/// may stand as they are, the heroes' and the places' and what the player typed; so may what the translations keep on
/// purpose, as "Lv" or a code to be typed.
/// </summary>
static partial class Untranslated
{
    /// <summary>The texts whose English words are names.</summary>
    static readonly string[] Names = ["un_", "mn_"];

    /// <summary>
    /// Where every word is a name: the credits of others' works, which stand as their makers wrote them, a track's
    /// title and credits, which the music's strip shows as the track has them in every language, and the languages to
    /// choose from, each in its own.
    /// </summary>
    static readonly HashSet<string> NamesOnly =
    [
        "UIBGMInfo",
        "objLibraries",
        "objSamples",
        "UISelectLanguage",
        "UISelectLanguageButton",
    ];

    static readonly Dictionary<LanguageType, HashSet<string>> kept = [];

    public static IEnumerable<string> Faults(Sight sight, LanguageType language)
    {
        if (language == LanguageType.English)
            yield break;
        var words = Kept(language);
        var typed = Words(ZidUserDataManager.GetInstance()?.m_CommonUserData.m_strPlayerName ?? "").ToHashSet();
        foreach (var text in sight.Readable)
        {
            if (
                Inspection.IsPassing(text.Label.Node)
                || text.Label.Node.GetAbove<TextField>() is not null
                || Sight.IsAmong(text.Label.Node, NamesOnly)
                || SpeaksEveryLanguage(text.Label.Text)
            )
                continue;
            var english = Words(Tags().Replace(text.Label.Text, ""))
                .Where(word => !words.Contains(word) && !typed.Contains(word))
                .Distinct()
                .ToList();
            if (english.Count > 0)
                yield return $"{text} is English in {language}: {string.Join(" ", english)}";
        }
    }

    /// <summary>
    /// A line in English, Japanese and Korean at once, as the game speaks before the player has chosen a language.
    /// </summary>
    static bool SpeaksEveryLanguage(string text) =>
        text.Any(letter => letter is >= '\u3040' and <= '\u30ff')
        && text.Any(letter => letter is >= '\uac00' and <= '\ud7a3');

    /// <summary>The words of Latin letters, less a name from the code ("effWeather_Cold"), which is no English.</summary>
    static IEnumerable<string> Words(string text) =>
        LatinWord()
            .Matches(text)
            .Select(match => match.Value)
            .Where(word =>
                !word.Skip(1).Any(letter => char.IsUpper(letter) || letter == '_' || char.IsAsciiDigit(letter))
            );

    /// <summary>The Latin words of the language's own texts, and those of the names in English.</summary>
    static HashSet<string> Kept(LanguageType language)
    {
        lock (kept)
        {
            if (kept.TryGetValue(language, out var known))
                return known;
        }
        string code = language == LanguageType.Japanese ? "JP" : "KR";
        var words = Table(code)
            .SelectMany(row => Words(row.Text))
            .Concat(Table("EN").Where(row => Names.Any(row.Id.StartsWith)).SelectMany(row => Words(row.Text)))
            .ToHashSet();
        lock (kept)
            kept[language] = words;
        return words;
    }

    static IEnumerable<(string Id, string Text)> Table(string code)
    {
        using var file = File.OpenRead(Path.Combine(Resources.Root, "Datas", $"TextData_{code}.json"));
        using var table = JsonDocument.Parse(file);
        foreach (var row in table.RootElement.GetProperty("data").EnumerateArray())
            yield return (row.GetProperty("m_strID").GetString()!, row.GetProperty("m_strText").GetString()!);
    }

    [GeneratedRegex("[A-Za-z][A-Za-z0-9_]+")]
    private static partial Regex LatinWord();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
