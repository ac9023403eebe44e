using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>The canvas and the state that the renderer has set up for one graphic.</summary>
sealed class Painter(SKCanvas canvas) : IDisposable
{
    const int MaxCachedTints = 512;

    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas { get; } = canvas;

    /// <summary>The group alpha down to this graphic.</summary>
    public float Alpha { get; set; }

    public float PixelsPerUnit { get; set; }

    /// <summary>The graphics card that the canvas draws on, if any.</summary>
    public GRContext? Device { get; init; }

    /// <summary>Whether the graphic is turned on the screen, so that a picture's straight edges cross the pixels.</summary>
    public bool Tilted { get; set; }

    /// <summary>Set when a picture could not be drawn because its raster is not ready.</summary>
    public bool HasMissed { get; set; }

    /// <summary>The graphic's scale in the world.</summary>
    public float Zoom { get; set; }

    public SKPaint Fill(Color color) => Shape(color, SKPaintStyle.Fill, 0f);

    public SKPaint Stroke(Color color, float width) => Shape(color, SKPaintStyle.Stroke, width);

    public SKPaint Tinted(Color tint, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        imagePaint.Color = Color.White.ToSkia(Alpha * tint.A);
        imagePaint.ColorFilter = Filter(tint.ToSkia().WithAlpha(255));
        imagePaint.BlendMode = blend;
        // An upright picture's edges fall on whole pixels; a turned one's are smoothed, or they show steps.
        imagePaint.IsAntialias = Tilted;
        return imagePaint;
    }

    SKPaint Shape(Color color, SKPaintStyle style, float width)
    {
        (shapePaint.Color, shapePaint.Style, shapePaint.StrokeWidth) = (color.ToSkia(Alpha), style, width);
        return shapePaint;
    }

    SKColorFilter? Filter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count >= MaxCachedTints)
            tints.Clear();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
