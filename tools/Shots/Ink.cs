using SkiaSharp;

namespace NinefoldGuild.Tools;

/// <summary>
/// Where a picture is not transparent: its drawing's opaque part, placed as the picture draws it, and a coarse mask of
/// it, so that a frame's hollow middle or a badge's round corners cover nothing.
/// </summary>
sealed class Ink
{
    /// <summary>The longest side of the small raster in which a drawing's opaque part is measured.</summary>
    const int Probe = 64;

    /// <summary>A pixel this opaque is one that covers what lies under it.</summary>
    const byte Opaque = 128;

    static readonly Dictionary<Sprite, Mask> masks = [];

    readonly Mask? mask;
    readonly Rect drawn;

    /// <summary>What of the drawing shows, in the picture's node space: for one fitted to cover its box, the box.</summary>
    readonly Rect shown;

    readonly bool isFlipped;
    readonly Matrix3x2 toNode;

    /// <param name="toWorld">The picture's node space to the world, as drawn.</param>
    public Ink(Picture picture, Matrix3x2 toWorld)
    {
        var (sprite, bounds) = (picture.Sprite!, picture.Bounds);
        Matrix3x2.Invert(toWorld, out toNode);
        isFlipped = picture.FlipX;
        if (bounds.IsEmpty)
        {
            (drawn, Box) = (bounds, bounds.Transform(toWorld));
            return;
        }
        if (sprite.IsSliced)
        {
            // Its corners keep their size, so the drawing's clear rim, as a window's shadow, stays as wide.
            drawn = WithoutRim(bounds, sprite, MaskOf(sprite).Part, isFlipped);
            Box = drawn.Transform(toWorld);
            return;
        }
        var ratio = bounds.Size / sprite.Size;
        var size = picture.Fit switch
        {
            Fit.Contain => sprite.Size * Math.Min(ratio.X, ratio.Y),
            Fit.Cover => sprite.Size * Math.Max(ratio.X, ratio.Y),
            _ => bounds.Size,
        };
        drawn = Rect.Around(bounds.Center, size);
        shown = picture.Fit == Fit.Cover ? bounds : drawn;
        mask = MaskOf(sprite);
        if (mask.Part.IsEmpty)
            return;
        var part = mask.Part;
        // The raster runs down from its top; the world runs up.
        float left = isFlipped ? 1f - part.Max.X : part.Min.X;
        float right = isFlipped ? 1f - part.Min.X : part.Max.X;
        var ink = new Rect(
            drawn.PointAt(new Vector2(left, 1f - part.Max.Y)),
            drawn.PointAt(new Vector2(right, 1f - part.Min.Y))
        );
        Box = ink.Intersect(shown).Transform(toWorld);
    }

    /// <summary>Around the opaque part, in the world; empty for a drawing that is all transparent.</summary>
    public Rect Box { get; }

    /// <summary>How much of a box in the world the picture hides, from 0 to 1, sampled on a grid.</summary>
    public float ShareOf(Rect box)
    {
        const int across = 12,
            down = 4;
        if (mask is null)
            return Box.Overlaps(box) ? Area(Box.Intersect(box)) / Area(box) : 0f;
        int hidden = 0;
        for (int x = 0; x < across; x++)
        {
            for (int y = 0; y < down; y++)
            {
                if (Covers(box.PointAt(new Vector2((x + 0.5f) / across, (y + 0.5f) / down))))
                    hidden++;
            }
        }
        return hidden / (float)(across * down);
    }

    /// <summary>Whether the picture's opaque part lies on a point of the world, where the picture shows.</summary>
    public bool Covers(Vector2 world)
    {
        if (mask is null)
            return Box.Contains(world);
        var point = Vector2.Transform(world, toNode);
        if (!shown.Contains(point))
            return false;
        var share = (point - drawn.Min) / drawn.Size;
        return mask.IsOpaque(isFlipped ? 1f - share.X : share.X, 1f - share.Y);
    }

    static Rect WithoutRim(Rect bounds, Sprite sprite, Rect part, bool isFlipped)
    {
        if (part.IsEmpty)
            return bounds;
        // The raster runs down from its top; the world runs up.
        float left = part.Min.X * sprite.Size.X,
            right = (1f - part.Max.X) * sprite.Size.X,
            top = part.Min.Y * sprite.Size.Y,
            bottom = (1f - part.Max.Y) * sprite.Size.Y;
        if (isFlipped)
            (left, right) = (right, left);
        var rim = new Rect(bounds.Min + new Vector2(left, bottom), bounds.Max - new Vector2(right, top));
        return rim.IsEmpty ? bounds : rim;
    }

    static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Size.X * rect.Size.Y;

    static Mask MaskOf(Sprite sprite)
    {
        lock (masks)
        {
            if (masks.TryGetValue(sprite, out var known))
                return known;
        }
        using var image = sprite.Rasterize(Probe / Math.Max(sprite.Size.X, sprite.Size.Y));
        using var bitmap = SKBitmap.FromImage(image);
        var opaque = new bool[bitmap.Width, bitmap.Height];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha < Opaque)
                    continue;
                opaque[x, y] = true;
                min = Vector2.Min(min, new Vector2(x, y));
                max = Vector2.Max(max, new Vector2(x + 1, y + 1));
            }
        }
        var size = new Vector2(bitmap.Width, bitmap.Height);
        var mask = new Mask(opaque, min.X > max.X ? default : new Rect(min / size, max / size));
        lock (masks)
            masks[sprite] = mask;
        return mask;
    }

    /// <summary>Which pixels of a small raster are opaque, and the part of it that they span, from its upper left.</summary>
    sealed record Mask(bool[,] Opaque, Rect Part)
    {
        public bool IsOpaque(float x, float y) =>
            Opaque[
                Math.Clamp((int)(x * Opaque.GetLength(0)), 0, Opaque.GetLength(0) - 1),
                Math.Clamp((int)(y * Opaque.GetLength(1)), 0, Opaque.GetLength(1) - 1)
            ];
    }
}
