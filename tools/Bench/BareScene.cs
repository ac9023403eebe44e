/*
 * Lays out 300 sprites and 60 labels from a seed and offers them in two forms: DrawDirectly paints
 * them with plain Skia calls, and Build adds nodes at the same positions under a root for the
 * engine to draw. The constructor picks the positions and makes the images and text blobs once, so
 * that a direct frame only draws them. Dispose releases those Skia objects, so DrawDirectly must
 * not be called after it.
 */
using SkiaSharp;

namespace NinefoldGuild.Tools;

/// <summary>The yardstick: 300 sprites and 60 labels, drawn straight on Skia or built as a scene of the engine.</summary>
sealed class BareScene : IDisposable
{
    const float SpriteSize = 80f;
    const float TextSize = 28f;

    static readonly string[] texts = ["Whispering Wood", "ささやきの森", "속삭임의 숲"];

    readonly List<(Sprite Sprite, Vector2 Position)> sprites;
    readonly List<(string Text, Vector2 Position)> labels;
    readonly Dictionary<Sprite, SKImage> images;
    readonly Dictionary<string, SKTextBlob?> blobs;
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    /// <summary>
    /// Pixels for each unit of a layout 1500 units high, read once at construction, so
    /// App.ScreenSize must be set before; a height of 1000 gives about 0.67.
    /// </summary>
    readonly float scale = App.ScreenSize.Y / 1500f;

    public BareScene(int seed)
    {
        var random = new Random(seed);
        var icons = Resources.LoadAtlas("Images/Icon_01").Take(40).ToList();
        // Sprites draw from the random sequence before labels, so reordering these lines changes
        // the layout for a seed. Icons repeat in turn: with 40 of them, sprite 40 shows icon 0
        // again.
        sprites = [.. Enumerable.Range(0, 300).Select(i => (icons[i % icons.Count], Somewhere()))];
        labels = [.. Enumerable.Range(0, 60).Select(i => (texts[i % texts.Length], Somewhere()))];
        images = icons.ToDictionary(icon => icon, icon => icon.Rasterize(scale));
        using var font = new SKFont(SKFontManager.Default.MatchFamily("Noto Sans CJK KR", SKFontStyle.Bold), TextSize);
        blobs = texts.ToDictionary(text => text, text => SKTextBlob.Create(text, font));

        Vector2 Somewhere() => new(random.Next(120, 600), random.Next(50, 1450));
    }

    public void DrawDirectly(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Scale(scale);
        foreach (var (sprite, at) in sprites)
        {
            // Positions count upwards from the bottom but Skia counts downwards from the top, so y
            // is turned over: a sprite at y 1450 has its top edge at 1500 - 1450 - 40 = 10.
            var box = SKRect.Create(at.X - SpriteSize / 2f, 1500f - at.Y - SpriteSize / 2f, SpriteSize, SpriteSize);
            canvas.DrawImage(images[sprite], box, new SKSamplingOptions(SKFilterMode.Linear));
        }
        foreach (var (text, at) in labels)
            canvas.DrawText(blobs[text], at.X - 100f, 1500f - at.Y, ink);
        canvas.Restore();
    }

    public void Build(Node root)
    {
        foreach (var (sprite, at) in sprites)
            root.Group("sprite", At.Center(SpriteSize, SpriteSize, at.X, at.Y)).Add(new Image { Sprite = sprite });
        foreach (var (text, at) in labels)
            root.Label("label", Look.Body.Light, At.Center(240f, 40f, at.X, at.Y)).Text = text;
    }

    public void Dispose()
    {
        ink.Dispose();
        foreach (var image in images.Values)
            image.Dispose();
        foreach (var blob in blobs.Values)
            blob?.Dispose();
    }
}
