using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>Keeps the rasters of the sprites that were drawn lately.</summary>
static class RasterCache
{
    const int StepsPerOctave = 8;
    const int SweepInterval = 600;
    const int FramesKept = 3600;

    static readonly Dictionary<(Sprite Sprite, int Step), Entry> entries = [];
    static float pixelsPerUnit;
    static int frame;

    sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;
        public int LastUsed { get; set; }
    }

    public static SKImage Get(Sprite sprite, float enlargement, Painter painter)
    {
        if (pixelsPerUnit != painter.PixelsPerUnit)
        {
            DropOlderThan(int.MaxValue);
            pixelsPerUnit = painter.PixelsPerUnit;
        }

        // Zoom counts in half octaves only, so that a pulse does not rasterise in every frame.
        float zoom = MathF.Round(MathF.Log2(Math.Clamp(painter.Zoom, 0.25f, 2f)) * 2f) / 2f;
        int step = (int)MathF.Round((MathF.Log2(Math.Clamp(enlargement, 0.05f, 8f)) + zoom) * StepsPerOctave);
        if (!entries.TryGetValue((sprite, step), out var entry))
        {
            float density = pixelsPerUnit * float.Exp2((float)step / StepsPerOctave);
            entries[(sprite, step)] = entry = new Entry(sprite.Rasterize(density));
        }
        entry.LastUsed = frame;
        return entry.Image;
    }

    public static void EndFrame()
    {
        if (++frame % SweepInterval == 0)
            DropOlderThan(frame - FramesKept);
    }

    static void DropOlderThan(int limit)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < limit && entries.Remove(key))
                entry.Image.Dispose();
        }
    }
}
