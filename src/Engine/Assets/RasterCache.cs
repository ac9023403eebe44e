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

    /// <summary>
    /// How long a picture may stay at a size that lies within half an octave of a raster it has before that size gets a
    /// raster of its own: half a second, longer than a pulse, a lunge or a card that flies into place.
    /// </summary>
    const int SettlingFrames = 30;

    /// <summary>How many steps above a raster a pop reaches, at half again its size.</summary>
    static readonly int PopSteps = (int)MathF.Ceiling(MathF.Log2(1.5f) * StepsPerOctave);

    /// <summary>How many steps lie between the smallest raster and the largest, at any zoom.</summary>
    const int AllSteps = 11 * StepsPerOctave;

    /// <summary>How long into a frame it may take in rasters that came too late for the frame that asked for them.</summary>
    static readonly TimeSpan lateIntake = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// How much of the pictures that are only foreseen a frame moves to the graphics card, counting what it moved for
    /// the pictures that it shows: about a millisecond's worth. A larger raster goes alone, in a frame of its own.
    /// </summary>
    const long ForeseenBytesPerFrame = 1L << 20;

    const int BytesPerPixel = 4;

    static readonly Dictionary<(Sprite Sprite, int Step), Entry> entries = [];
    static readonly Dictionary<Sprite, SKImage> standIns = [];

    /// <summary>The rasters that this frame waits for, and whose they are.</summary>
    static readonly Dictionary<Task<SKImage>, Sprite> missing = [];
    static readonly Dictionary<(Sprite Sprite, int Step), (int First, int Last)> passing = [];
    static float pixelsPerUnit;
    static GRContext? device;
    static int frame;
    static long adoptingUntil = long.MaxValue;
    static long lateUntil;
    static bool hasAdoptedLate;
    static bool isWhole = true;

    /// <summary>How many bytes of pictures this frame has moved to the graphics card.</summary>
    static long moved;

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
    /// How many times a picture was asked for whose own raster was not ready. A walk over pictures that leaves it as it
    /// was found them all ready.
    /// </summary>
    public static int Unready { get; private set; }

    /// <summary>
    /// Begins a frame that takes in rasters that were made meanwhile only until that time, so that moving many to the
    /// graphics card at once does not hold it up. The rest come in with the frames after it.
    /// </summary>
    /// <param name="whole">Whether the frame waits for every raster, also where another could stand in.</param>
    public static void BeginFrame(long untilTimestamp, bool whole)
    {
        (adoptingUntil, isWhole, hasAdoptedLate, moved) = (untilTimestamp, whole, false, 0L);
        lateUntil = Stopwatch.GetTimestamp() + (long)(lateIntake.TotalSeconds * Stopwatch.Frequency);
    }

    /// <param name="isFaint">
    /// Whether the picture is barely seen, as one that begins to fade in is: a frame does not wait for it, since going
    /// without it for a frame or two does not show.
    /// </param>
    /// <returns>Null while the raster is being made and nothing can stand in.</returns>
    public static SKImage? Get(Sprite sprite, float enlargement, Painter painter, bool isFaint = false)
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
        {
            if (Passing(sprite, step) is { } near)
                return near;
            entries[(sprite, step)] = entry = Make(sprite, step);
        }
        entry.LastUsed = frame;
        if (entry.Making is { IsCompleted: true } made && MayAdopt(entry))
            Adopt((sprite, step), entry, made);
        if (entry.Image is { } image)
            return image;
        Unready++;

        // A frame waits only for what it would otherwise go without, and that it is the first to show: one that
        // went without it already has been seen without it, and would only be held up.
        var standIn = StandIn(sprite, step);
        if (
            !IsForeseeing
            && (isWhole || (standIn is null && !isFaint && entry.FirstAsked == frame))
            && entry.Making is { } making
        )
            missing.TryAdd(making, sprite);
        return standIn;
    }

    /// <summary>
    /// A picture that swings through sizes near one that it has a raster for shows that raster, rather than making one
    /// for each size that it passes and moving each to the graphics card in the middle of the motion: within half an
    /// octave, and below a raster it has at any size, as a picture that pops up from nothing grows toward the size it
    /// will keep, and up to half again as large, the top of a pop. A size that it keeps gets its own raster once it has
    /// settled there. What is foreseen is made at once, as it is for later.
    /// </summary>
    static SKImage? Passing(Sprite sprite, int step)
    {
        if (
            IsForeseeing
            || isWhole
            || (Near(sprite, step, StepsPerOctave / 2) ?? Near(sprite, step, below: PopSteps, above: AllSteps))
                is not { } near
        )
            return null;
        var (first, last) = passing.GetValueOrDefault((sprite, step), (frame, frame));
        if (last < frame - 1)
            first = frame;
        if (frame - first >= SettlingFrames)
        {
            passing.Remove((sprite, step));
            return null;
        }
        passing[(sprite, step)] = (first, frame);
        return near;
    }

    /// <summary>
    /// Waits for the rasters that this frame went without, for up to that long, and tells of each picture that it waits
    /// for, so that a slow frame can be told by what it waited for.
    /// </summary>
    /// <returns>Whether any of them are ready now, so that drawing the frame again would show more.</returns>
    public static bool AwaitMissing(TimeSpan wait)
    {
        if (missing.Count == 0)
            return false;
        foreach (var sprite in missing.Values)
            Making.Tell("picture awaited", sprite.Name);
        try
        {
            Task.WaitAll(
                [.. missing.Keys],
                wait < TimeSpan.Zero && wait != Timeout.InfiniteTimeSpan ? TimeSpan.Zero : wait
            );
        }
        catch (AggregateException)
        {
            // A drawing that cannot be read is reported as it is adopted, on this thread.
        }
        bool isAnyReady = false;
        foreach (var making in missing.Keys)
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
        foreach (var (key, (_, last)) in passing)
        {
            if (last < frame - SettlingFrames)
                passing.Remove(key);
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
    /// frame: a screen that came up without many of its pictures does not then stall to take them all in at once. One that
    /// is only foreseen has been missed by no frame, and comes in whenever it is asked for, within the frame's share of
    /// what moves to the graphics card: a screen that foresees many pictures while the one before it is busy has them
    /// all ready as it opens, rather than one for each frame that it waited.
    /// </summary>
    static bool MayAdopt(Entry entry) =>
        IsForeseeing
        || Stopwatch.GetTimestamp() < (isWhole || entry.FirstAsked == frame ? adoptingUntil : lateUntil)
        || (entry.FirstAsked != frame && !hasAdoptedLate);

    static void Adopt((Sprite Sprite, int Step) key, Entry entry, Task<SKImage> made)
    {
        if (made.IsFaulted)
        {
            entries.Remove(key);
            ExceptionDispatchInfo.Throw(made.Exception!.InnerException!);
        }
        // On a graphics card the raster is moved there once, rather than kept in memory as well. What is only foreseen
        // goes within the frame's share, so that many pictures, or a large one with others, do not hold up a frame.
        var raster = made.Result;
        var image = raster;
        if (device is not null)
        {
            long share = IsForeseeing && !isWhole ? ForeseenBytesPerFrame - moved : long.MaxValue;
            if (MoveToDevice(key.Sprite, raster, share) is not { } texture)
                return;
            if (texture != raster)
                raster.Dispose();
            image = texture;
        }
        (entry.Making, entry.Image) = (null, image);
        if (standIns.Remove(key.Sprite, out var old))
            old.Dispose();
        hasAdoptedLate |= entry.FirstAsked != frame;
    }

    /// <summary>
    /// Moves a raster to the graphics card whole. A foreseen one that is more than the frame's share waits for a frame
    /// that has moved nothing else, and goes alone.
    /// </summary>
    /// <remarks>
    /// It is not built up on the card in parts: a picture put together there by drawing is slower to draw from in every
    /// frame that shows it than one moved in one go, as a sliding curtain showed by a millisecond and more a frame.
    /// </remarks>
    /// <returns>The picture on the card, or the raster itself where the card cannot take it; null while it waits.</returns>
    static SKImage? MoveToDevice(Sprite sprite, SKImage raster, long share)
    {
        long bytes = (long)raster.Width * raster.Height * BytesPerPixel;
        if (bytes > share && moved > 0)
            return null;
        moved += bytes;
        Making.Note("texture", sprite.Name);
        return raster.ToTextureImage(device) ?? raster;
    }

    static SKImage? StandIn(Sprite sprite, int step) =>
        Near(sprite, step, 2 * StepsPerOctave) ?? standIns.GetValueOrDefault(sprite);

    /// <summary>The ready raster of the sprite that is nearest in size, within that many steps.</summary>
    static SKImage? Near(Sprite sprite, int step, int steps) => Near(sprite, step, steps, steps);

    /// <summary>
    /// The ready raster of the sprite that is nearest in size, within that many steps smaller or larger; of two as near,
    /// the smaller.
    /// </summary>
    static SKImage? Near(Sprite sprite, int step, int below, int above)
    {
        for (int distance = 1; distance <= Math.Max(below, above); distance++)
        {
            if (
                (
                    (distance <= below ? ReadyAt(step - distance) : null)
                    ?? (distance <= above ? ReadyAt(step + distance) : null)
                ) is
                { } near
            )
                return near;
        }
        return null;

        SKImage? ReadyAt(int other) => entries.GetValueOrDefault((sprite, other))?.Image;
    }

    /// <summary>Forgets every raster, for a new game.</summary>
    public static void Clear() => Forget(keepStandIns: false);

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
        passing.Clear();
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
