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
    volatile SKPicture? picture;

    public Vector2 Size => size ??= ReadSize();

    /// <summary>Safe to ask for on any thread.</summary>
    public SKPicture Picture
    {
        get
        {
            if (picture is { } ready)
                return ready;
            lock (parsing)
                return picture ??= Parse();
        }
    }

    /// <summary>
    /// The parser keeps the whole document, its scene and a model of it beside the picture, many times the size of the
    /// picture alone. A copy of the picture is all that is kept.
    /// </summary>
    SKPicture Parse()
    {
        Making.Note("drawing", Path.GetFileNameWithoutExtension(path));
        using var svg = SKSvg.CreateFromSvg(Recolored(File.ReadAllText(path)));
        if (svg.Picture is not { } parsed)
            throw new InvalidDataException($"{path} is not a drawing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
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
