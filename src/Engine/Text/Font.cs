using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>An ordered list of installed families. Each character comes from the first that has it.</summary>
public sealed class Font
{
    const float MeasuringSize = 100f;

    static readonly Lazy<SKTypeface[]> bundled = new(LoadBundled);

    readonly Dictionary<int, Glyph> glyphs = [];
    readonly Lazy<SKTypeface[]> faces;

    Font(params string[] families) =>
        faces = new(() =>
            [
                .. families.SelectMany(family => bundled.Value.Where(face => face.FamilyName == family)),
                .. bundled.Value,
                .. families.Select(Installed).OfType<SKTypeface>(),
            ]
        );

    /// <summary>Also the font for English, and of a label that was given none.</summary>
    public static Font Korean { get; } =
        new("Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo", "Segoe UI", "DejaVu Sans");

    public static Font Japanese { get; } =
        new("Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans", "Segoe UI", "DejaVu Sans");

    public bool CanShow(char character) => GlyphFor(character).Id != 0;

    internal Glyph GlyphFor(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var face =
            faces.Value.FirstOrDefault(candidate => Measure(candidate, codePoint).Id != 0)
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint)
            ?? SKTypeface.Default;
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

    static SKTypeface[] LoadBundled()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "Fonts");
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
        return [.. files.Order(StringComparer.Ordinal).Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>()];
    }
}
