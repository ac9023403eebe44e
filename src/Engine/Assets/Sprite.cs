using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>A named picture: a drawing or a variant of one, rasterised at the size at which it is shown.</summary>
public sealed class Sprite
{
    const int MaxRasterSide = 4096;

    /// <summary>Below this alpha a picture is barely seen, and a frame does not wait for its raster.</summary>
    const byte FaintAlpha = 64;

    readonly Drawing drawing;
    readonly SpriteOptions options;

    internal Sprite(string name, Drawing drawing, SpriteOptions options) =>
        (Name, this.drawing, this.options) = (name, drawing, options);

    public string Name { get; }

    /// <summary>Its natural size in world units.</summary>
    public Vector2 Size => options.Size is [var width, var height] ? new Vector2(width, height) : Crop.Size;

    internal bool IsSliced => options.Border is not null;

    /// <summary>Whether every raster made of it so far has been opaque to its edges, so that it hides what is behind.</summary>
    internal bool IsOpaque => Volatile.Read(ref opacity) == Opaque;

    const int Opaque = 1;
    const int SeeThrough = 2;
    int opacity;

    Rect Crop =>
        options.Crop is [var x, var y, var width, var height]
            ? new Rect(new Vector2(x, y), new Vector2(x + width, y + height))
            : new Rect(Vector2.Zero, drawing.Size);

    /// <summary>Parses the drawing now, so that first showing it is quick. Safe on any thread.</summary>
    public void Prepare() => _ = drawing.Picture;

    public SKImage Rasterize(float pixelsPerUnit)
    {
        var pixels = Vector2.Clamp(Vector2.Round(Size * pixelsPerUnit), Vector2.One, new Vector2(MaxRasterSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        var (canvas, crop) = (surface.Canvas, Crop);
        canvas.Save();
        if (options.Flip)
            canvas.Scale(-1f, 1f, pixels.X / 2f, 0f);
        canvas.Scale(pixels.X / crop.Size.X, pixels.Y / crop.Size.Y);
        canvas.Translate(-crop.Min.X, -crop.Min.Y);
        canvas.DrawPicture(drawing.Picture);
        canvas.Restore();
        if (options.Tint is not null)
            canvas.DrawColor(Color.Parse(options.Tint).ToSkia(), SKBlendMode.Modulate);
        if (options.Fill is not null)
            canvas.DrawColor(Color.Parse(options.Fill).ToSkia(), SKBlendMode.SrcIn);
        var image = surface.Snapshot();
        // Rasters are made on several threads; one with a gap settles it.
        if (Volatile.Read(ref opacity) == SeeThrough)
            return image;
        if (HasNoGaps(image))
            Interlocked.CompareExchange(ref opacity, Opaque, 0);
        else
            Volatile.Write(ref opacity, SeeThrough);
        return image;
    }

    static bool HasNoGaps(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4)
            return false;
        for (int row = 0; row < pixels.Height; row++)
        {
            foreach (uint pixel in pixels.GetPixelSpan<uint>().Slice(row * pixels.RowBytes / 4, pixels.Width))
            {
                if (pixel >> 24 != 0xff)
                    return false;
            }
        }
        return true;
    }

    public override string ToString() => Name;

    internal void Draw(Painter painter, SKRect target, SKPaint paint)
    {
        float enlargement = Math.Min(target.Width / Size.X, target.Height / Size.Y);
        if (RasterCache.Get(this, enlargement, painter, paint.Color.Alpha < FaintAlpha) is { } image)
            painter.Canvas.DrawImage(image, target, Painter.Smooth, paint);
        else
            painter.HasMissed = true;
    }

    internal void DrawSliced(Painter painter, SKRect target, SKPaint paint)
    {
        if (options.Border is not [var left, var top, var right, var bottom])
            return;
        if (RasterCache.Get(this, 1f, painter, paint.Color.Alpha < FaintAlpha) is not { } image)
        {
            painter.HasMissed = true;
            return;
        }
        if (painter.Tilted)
        {
            // The nine pieces cannot each be smoothed without seams between them, so a turned one is cut out
            // along a smooth edge instead, from pieces that reach half a pixel past it.
            painter.Canvas.ClipRect(target, antialias: true);
            float halfPixel = 0.5f / (painter.PixelsPerUnit * Math.Max(painter.Zoom, 0.01f));
            target.Inflate(halfPixel, halfPixel);
        }
        // The corners are drawn at one unit a pixel, so the canvas is put into the raster's pixels.
        var density = new Vector2(image.Width, image.Height) / Size;
        var center = new SKRect(left, top, Size.X - right, Size.Y - bottom);
        var toPixels = SKMatrix.CreateScale(density.X, density.Y);
        painter.Canvas.Scale(1f / density.X, 1f / density.Y);
        painter.Canvas.DrawImageNinePatch(
            image,
            SKRectI.Round(toPixels.MapRect(center)),
            toPixels.MapRect(target),
            SKFilterMode.Linear,
            paint
        );
    }
}
