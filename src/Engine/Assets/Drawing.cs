using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace NinefoldGuild.Engine;

/// <summary>An SVG file. Its size is read without parsing it, so a game that draws nothing never parses one.</summary>
sealed partial class Drawing(string path, Dictionary<string, string>? recolor)
{
    static readonly Lock parsing = new();

    Vector2? size;
    SKSvg? svg;

    public Vector2 Size => size ??= ReadSize();

    /// <summary>Safe to ask for on any thread.</summary>
    public SKPicture Picture
    {
        get
        {
            if (svg?.Picture is { } ready)
                return ready;
            lock (parsing)
                svg ??= SKSvg.CreateFromSvg(Recolored(File.ReadAllText(path)));
            return svg.Picture ?? throw new InvalidDataException($"{path} is not a drawing.");
        }
    }

    string Recolored(string text) =>
        recolor is null ? text : HexColor().Replace(text, match => recolor.GetValueOrDefault(match.Value, match.Value));

    Vector2 ReadSize()
    {
        var match = RootSize().Match(File.ReadAllText(path));
        if (!match.Success)
            throw new InvalidDataException($"{path} has no width and height.");
        return new Vector2(Number("width"), Number("height"));

        float Number(string name) => float.Parse(match.Groups[name].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""<svg(?=[^>]*\swidth=["'](?<width>[\d.]+))(?=[^>]*\sheight=["'](?<height>[\d.]+))""")]
    private static partial Regex RootSize();

    [GeneratedRegex("#[0-9a-fA-F]{6}")]
    private static partial Regex HexColor();
}
