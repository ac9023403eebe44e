using System.Text;
using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>An ordered list of installed families. Each character comes from the first that has it.</summary>
public sealed class Font
{
    const float MeasuringSize = 100f;

    static readonly string[] FontFiles = [".ttf", ".otf", ".ttc", ".otc"];
    static readonly Lazy<SKTypeface[]> bundled = new(LoadBundled);

    readonly Dictionary<int, Glyph> glyphs = [];
    readonly Lazy<SKTypeface[]> faces;
    readonly bool searchesAllFonts;

    /// <param name="families">Looked for first among the fonts beside the executable, then among the installed ones.</param>
    /// <param name="searchesAllFonts">Whether a character that none of them has is looked for in any installed font.</param>
    public Font(IReadOnlyList<string> families, bool searchesAllFonts = true)
    {
        this.searchesAllFonts = searchesAllFonts;
        faces = new(() =>
            [
                .. families.SelectMany(family => bundled.Value.Where(face => face.FamilyName == family)),
                .. bundled.Value,
                .. families.Select(Installed).OfType<SKTypeface>(),
            ]
        );
    }

    /// <summary>Also the font for English, and of a label that was given none.</summary>
    public static Font Korean { get; } =
        new(["Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo", "Segoe UI", "DejaVu Sans"]);

    public static Font Japanese { get; } =
        new(["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans", "Segoe UI", "DejaVu Sans"]);

    public bool CanShow(char character) => GlyphFor(character).Id != 0;

    /// <summary>Whether every letter of the text has a glyph; spaces and line ends need none.</summary>
    public bool CanShow(string text) =>
        text.EnumerateRunes()
            .All(rune => Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || GlyphFor(rune.Value).Id != 0);

    internal Glyph GlyphFor(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var face =
            faces.Value.FirstOrDefault(candidate => Measure(candidate, codePoint).Id != 0)
            ?? (searchesAllFonts ? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) : null)
            ?? SKTypeface.Default;
        Making.Note("glyph", Making.IsHeard ? char.ConvertFromUtf32(codePoint) : "");
        return glyphs[codePoint] = Measure(face, codePoint);
    }

    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Sized(face, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>Some systems answer any name with their default family.</summary>
    static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family
            ? face
            : null;

    /// <summary>Every face of every font file beside the executable; a collection holds several.</summary>
    static SKTypeface[] LoadBundled()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "Fonts");
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
        return
        [
            .. files
                .Where(file => FontFiles.Contains(Path.GetExtension(file).ToLowerInvariant()))
                .Order(StringComparer.Ordinal)
                .SelectMany(FacesOf),
        ];
    }

    static IEnumerable<SKTypeface> FacesOf(string file)
    {
        for (int index = 0; SKTypeface.FromFile(file, index) is { } face; index++)
            yield return face;
    }
}
