using System.Diagnostics;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>
/// Keeps the rasters of the sprites that were drawn lately. A missing raster is made on another thread, so that a screen
/// that shows many new pictures at once does not hold its frame up: the frame waits a little for them, and until they are
/// ready a raster of the same sprite at another size stands in, or nothing.
/// </summary>
static class RasterCache
{
    const int StepsPerOctave = 8;
    const int SweepInterval = 600;
    const int FramesKept = 3600;

    /// <summary>How long into a frame it may take in rasters that came too late for the frame that asked for them.</summary>
    static readonly TimeSpan lateIntake = TimeSpan.FromMilliseconds(4);

    static readonly Dictionary<(Sprite Sprite, int Step), Entry> entries = [];
    static readonly Dictionary<Sprite, SKImage> standIns = [];
    static readonly HashSet<Task<SKImage>> missing = [];
    static float pixelsPerUnit;
    static GRContext? device;
    static int frame;
    static long adoptingUntil = long.MaxValue;
    static long lateUntil;
    static bool hasAdoptedLate;
    static bool isWhole = true;

    sealed class Entry(Task<SKImage> making, int frame)
    {
        public SKImage? Image { get; set; }
        public Task<SKImage>? Making { get; set; } = making;
        public int LastUsed { get; set; }

        /// <summary>The frame that first asked for it.</summary>
        public int FirstAsked { get; } = frame;
    }

    /// <summary>Whether the pictures asked for now are only foreseen: no frame waits for them.</summary>
    public static bool IsForeseeing { get; set; }

    /// <summary>Whether a raster that was asked for is still being made.</summary>
    public static bool IsMaking => entries.Values.Any(entry => entry.Making is not null);

    /// <summary>
    /// Begins a frame that takes in rasters that were made meanwhile only until that time, so that moving many to the
    /// graphics card at once does not hold it up. The rest come in with the frames after it.
    /// </summary>
    /// <param name="whole">Whether the frame waits for every raster, also where another could stand in.</param>
    public static void BeginFrame(long untilTimestamp, bool whole)
    {
        (adoptingUntil, isWhole, hasAdoptedLate) = (untilTimestamp, whole, false);
        lateUntil = Stopwatch.GetTimestamp() + (long)(lateIntake.TotalSeconds * Stopwatch.Frequency);
    }

    /// <returns>Null while the raster is being made and nothing can stand in.</returns>
    public static SKImage? Get(Sprite sprite, float enlargement, Painter painter)
    {
        var target = painter.Device;
        if (pixelsPerUnit != painter.PixelsPerUnit || device != target)
        {
            // After a resize the old rasters stand in until the new ones are ready; on another device they cannot.
            Forget(keepStandIns: device == target);
            (pixelsPerUnit, device) = (painter.PixelsPerUnit, target);
        }

        // Zoom counts in half octaves only, so that a pulse does not rasterise in every frame.
        float zoom = MathF.Round(MathF.Log2(Math.Clamp(painter.Zoom, 0.25f, 2f)) * 2f) / 2f;
        int step = (int)MathF.Round((MathF.Log2(Math.Clamp(enlargement, 0.05f, 8f)) + zoom) * StepsPerOctave);
        if (!entries.TryGetValue((sprite, step), out var entry))
            entries[(sprite, step)] = entry = Make(sprite, step);
        entry.LastUsed = frame;
        if (entry.Making is { IsCompleted: true } made && MayAdopt(entry))
            Adopt((sprite, step), entry, made);
        if (entry.Image is { } image)
            return image;

        // A frame waits only for what it would otherwise go without, and that it is the first to show: one that
        // went without it already has been seen without it, and would only be held up.
        var standIn = StandIn(sprite, step);
        if (!IsForeseeing && (isWhole || (standIn is null && entry.FirstAsked == frame)) && entry.Making is { } making)
            missing.Add(making);
        return standIn;
    }

    /// <summary>Waits for the rasters that this frame went without, for up to that long.</summary>
    /// <returns>Whether any of them are ready now, so that drawing the frame again would show more.</returns>
    public static bool AwaitMissing(TimeSpan wait)
    {
        if (missing.Count == 0)
            return false;
        try
        {
            Task.WaitAll([.. missing], wait < TimeSpan.Zero && wait != Timeout.InfiniteTimeSpan ? TimeSpan.Zero : wait);
        }
        catch (AggregateException)
        {
            // A drawing that cannot be read is reported as it is adopted, on this thread.
        }
        bool isAnyReady = false;
        foreach (var making in missing)
            isAnyReady |= making.IsCompleted;
        missing.Clear();
        return isAnyReady;
    }

    public static void EndFrame()
    {
        missing.Clear();
        if (++frame % SweepInterval != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < frame - FramesKept && entries.Remove(key))
                Drop(entry);
        }
        foreach (var image in standIns.Values)
            image.Dispose();
        standIns.Clear();
    }

    // Apart from Get, so that the closure is made only for a raster that is missing.
    static Entry Make(Sprite sprite, int step)
    {
        float density = pixelsPerUnit * float.Exp2((float)step / StepsPerOctave);
        Making.Note("raster", sprite.Name);
        return new Entry(Task.Run(() => sprite.Rasterize(density)), frame);
    }

    /// <summary>
    /// A raster that this frame asked for first comes in while the frame may take in pictures. One that came too late
    /// for its first frame has been missed already, so it comes in only early in a later frame, and at least one a
    /// frame: a screen that came up without many of its pictures does not then stall to take them all in at once.
    /// </summary>
    static bool MayAdopt(Entry entry) =>
        Stopwatch.GetTimestamp() < (isWhole || entry.FirstAsked == frame ? adoptingUntil : lateUntil)
        || (entry.FirstAsked != frame && !hasAdoptedLate);

    static void Adopt((Sprite Sprite, int Step) key, Entry entry, Task<SKImage> made)
    {
        entry.Making = null;
        if (made.IsFaulted)
        {
            entries.Remove(key);
            ExceptionDispatchInfo.Throw(made.Exception!.InnerException!);
        }
        // On a graphics card the raster is moved there once, rather than kept in memory as well.
        var image = made.Result;
        if (device is not null && image.ToTextureImage(device) is { } texture)
        {
            Making.Note("texture", key.Sprite.Name);
            image.Dispose();
            image = texture;
        }
        entry.Image = image;
        if (standIns.Remove(key.Sprite, out var old))
            old.Dispose();
        hasAdoptedLate |= entry.FirstAsked != frame;
    }

    static SKImage? StandIn(Sprite sprite, int step)
    {
        for (int distance = 1; distance <= 2 * StepsPerOctave; distance++)
        {
            if ((ReadyAt(step - distance) ?? ReadyAt(step + distance)) is { } near)
                return near;
        }
        return standIns.GetValueOrDefault(sprite);

        SKImage? ReadyAt(int other) => entries.GetValueOrDefault((sprite, other))?.Image;
    }

    static void Forget(bool keepStandIns)
    {
        foreach (var image in standIns.Values)
            image.Dispose();
        standIns.Clear();
        foreach (var ((sprite, _), entry) in entries)
        {
            if (keepStandIns && entry.Image is { } image && !standIns.ContainsKey(sprite))
                standIns[sprite] = image;
            else
                Drop(entry);
        }
        entries.Clear();
        missing.Clear();
    }

    static void Drop(Entry entry)
    {
        entry.Image?.Dispose();
        entry.Making?.ContinueWith(
            made => made.Result.Dispose(),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default
        );
    }
}
