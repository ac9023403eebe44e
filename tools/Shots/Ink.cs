using SkiaSharp;

namespace NinefoldGuild.Tools;

/// <summary>Where a picture is not transparent: its drawing's opaque part, placed as the picture draws it.</summary>
static class Ink
{
    /// <summary>The longest side of the small raster in which a drawing's opaque part is measured.</summary>
    const int Probe = 96;

    /// <summary>A pixel this opaque is one that covers what lies under it.</summary>
    const byte Opaque = 128;

    static readonly Dictionary<Sprite, Rect> parts = [];

    /// <summary>In the node's space. A nine-sliced panel is taken to fill its rectangle.</summary>
    public static Rect Of(Picture picture)
    {
        var (sprite, bounds) = (picture.Sprite!, picture.Bounds);
        if (sprite.IsSliced || bounds.IsEmpty)
            return bounds;
        var ratio = bounds.Size / sprite.Size;
        var size = picture.Fit switch
        {
            Fit.Contain => sprite.Size * Math.Min(ratio.X, ratio.Y),
            Fit.Cover => sprite.Size * Math.Max(ratio.X, ratio.Y),
            _ => bounds.Size,
        };
        var drawn = Rect.Around(bounds.Center, size);
        var part = OpaquePart(sprite);
        if (part.IsEmpty)
            return default;
        // The raster runs down from its top; the world runs up.
        float left = picture.FlipX ? 1f - part.Max.X : part.Min.X;
        float right = picture.FlipX ? 1f - part.Min.X : part.Max.X;
        var ink = new Rect(
            drawn.PointAt(new Vector2(left, 1f - part.Max.Y)),
            drawn.PointAt(new Vector2(right, 1f - part.Min.Y))
        );
        return picture.Fit == Fit.Cover ? ink.Intersect(bounds) : ink;
    }

    /// <summary>As shares of the drawing's width and height, from its upper left.</summary>
    static Rect OpaquePart(Sprite sprite)
    {
        lock (parts)
        {
            if (parts.TryGetValue(sprite, out var known))
                return known;
        }
        using var image = sprite.Rasterize(Probe / Math.Max(sprite.Size.X, sprite.Size.Y));
        using var bitmap = SKBitmap.FromImage(image);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha < Opaque)
                    continue;
                min = Vector2.Min(min, new Vector2(x, y));
                max = Vector2.Max(max, new Vector2(x + 1, y + 1));
            }
        }
        var size = new Vector2(bitmap.Width, bitmap.Height);
        var part = min.X > max.X ? default : new Rect(min / size, max / size);
        lock (parts)
            parts[sprite] = part;
        return part;
    }
}
