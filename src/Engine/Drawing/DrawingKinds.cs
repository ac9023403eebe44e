using System.Diagnostics;
using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>
/// Every kind of drawing that the pictures, texts, shapes, masks and particles make, drawn once on a graphics card. The
/// first drawing of a kind there has the driver compile a program for it, which can take longer than a frame, and a
/// driver may compile another for each kind of surface it lands on, each kind of blending, and each kind of raster it
/// reads: one whose sides are powers of two or not, read pixel for pixel or smoothed. So each is drawn on the window
/// and on the small surface of the rehearsals, a few at a time, in the first frames, under the loading panel, so that
/// no screen compiles any later.
/// </summary>
sealed class DrawingKinds : IDisposable
{
    const int Inset = 8;

    /// <summary>
    /// Rasters whose sides are not powers of two, as nearly all are, and are, and more than twice the inset. One with a
    /// side of each is rare enough to be left to the screen that shows it.
    /// </summary>
    static readonly SKSizeI[] rasterSizes = [new(30, 30), new(32, 32)];

    /// <summary>Sizes of type that come from the glyphs' store, and one so large that it is drawn as outlines.</summary>
    static readonly float[] typeSizes = [14f, 48f, 300f];

    /// <summary>The edge of a view or a list, across the pictures.</summary>
    static readonly SKRect view = SKRect.Create(0.5f, 0.5f, 24f, 64f);

    readonly GRContext device;
    readonly List<SKImage> rasters = [];
    readonly List<Action<Painter>> kinds;
    int next;

    public DrawingKinds(GRContext device)
    {
        this.device = device;
        foreach (var size in rasterSizes)
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            surface.Canvas.Clear(new SKColor(200, 120, 40, 160));
            using var raster = surface.Snapshot();
            rasters.Add(raster.ToTextureImage(device) ?? raster.ToRasterImage());
        }
        kinds = [.. Kinds()];
    }

    /// <summary>Whether every kind has been drawn.</summary>
    public bool IsDone => next >= kinds.Count;

    /// <summary>Draws kinds, each sent to the card on its own, until they are all drawn or the time is up.</summary>
    /// <param name="surfaces">Painters on each surface that the game draws on, which are drawn on out of sight.</param>
    public void DrawSome(IEnumerable<Painter> surfaces, TimeSpan time)
    {
        long start = Stopwatch.GetTimestamp();
        while (next < kinds.Count && Stopwatch.GetElapsedTime(start) < time)
        {
            var kind = kinds[next++];
            foreach (var painter in surfaces)
            {
                painter.Canvas.Save();
                painter.Canvas.ResetMatrix();
                kind(painter);
                painter.Canvas.Restore();
            }
            device.Flush();
        }
    }

    public void Dispose()
    {
        foreach (var raster in rasters)
            raster.Dispose();
    }

    IEnumerable<Action<Painter>> Kinds()
    {
        // Where a picture lands: on whole pixels at its own size, which is read pixel for pixel; enlarged; turned, by
        // a quarter, by a little, and by a hair, as one that has swung round and back is; and turned within a parent
        // that is stretched, which makes it a slanted shape of its own.
        SKMatrix[] places =
        [
            SKMatrix.CreateTranslation(4f, 4f),
            SKMatrix.CreateScaleTranslation(1.37f, 1.37f, 4.3f, 4.6f),
            SKMatrix.CreateRotationDegrees(90f, 20f, 20f),
            SKMatrix.CreateRotationDegrees(30f, 20f, 20f),
            SKMatrix.CreateRotationDegrees(1e-5f, 20f, 20f),
            SKMatrix.Concat(SKMatrix.CreateScale(1.5f, 0.8f), SKMatrix.CreateRotationDegrees(30f, 20f, 20f)),
        ];
        var orange = new Color(1f, 0.5f, 0.25f);
        (Color Tint, SKBlendMode Blend)[] inks =
        [
            (Color.White, SKBlendMode.SrcOver),
            (orange, SKBlendMode.SrcOver),
            (Color.White, SKBlendMode.Plus),
            (orange, SKBlendMode.Plus),
        ];
        foreach (var raster in rasters)
        {
            foreach (var place in places)
            {
                // A picture's edges are smoothed only where it is turned; a particle turns within an upright one.
                bool isTurned = place.SkewX != 0f || place.SkewY != 0f;
                foreach (var clip in Enum.GetValues<Clip>())
                {
                    foreach (bool isSmoothed in isTurned ? [false, true] : (bool[])[false])
                    {
                        foreach (var (tint, blend) in inks)
                        {
                            foreach (float alpha in (float[])[1f, 0.5f])
                            {
                                // Only particles add their light, and they are neither sliced nor filled in part.
                                var ink = (tint, blend, alpha);
                                bool isParticle = blend == SKBlendMode.Plus;
                                if (clip != Clip.Filled || !isParticle)
                                    yield return painter =>
                                        DrawImage(painter, raster, place, clip, isSmoothed, ink, false);
                                if (clip != Clip.Filled && !isParticle)
                                    yield return painter =>
                                        DrawImage(painter, raster, place, clip, isSmoothed, ink, true);
                            }
                        }
                    }
                }
            }
            var whole = SKRect.Create(raster.Width, raster.Height);
            // A mask's hole, cut out of the picture under it.
            yield return painter =>
            {
                var canvas = painter.Canvas;
                canvas.SaveLayer();
                painter.Alpha = 1f;
                canvas.DrawImage(raster, whole, Painter.Smooth, painter.Tinted(Color.White));
                canvas.DrawRoundRect(
                    SKRect.Create(6f, 6f, 16f, 16f),
                    4f,
                    4f,
                    painter.Tinted(Color.White, SKBlendMode.DstOut)
                );
                canvas.Restore();
            };
        }
        // Texts, filled and outlined, upright and turned; and shapes; whole and cut by the edge of the view.
        foreach (var place in places)
        {
            foreach (bool isCut in (bool[])[false, true])
            {
                foreach (float size in typeSizes)
                {
                    yield return painter =>
                    {
                        using var font = Font.Sized(SKTypeface.Default, size);
                        using var blob = SKTextBlob.Create("Ag", font);
                        if (blob is null)
                            return;
                        Place(painter, place, isCut);
                        painter.Canvas.DrawText(blob, 2f, size, painter.Stroke(Color.Black, 3f));
                        painter.Canvas.DrawText(blob, 2f, size, painter.Fill(Color.White));
                    };
                }
                yield return painter =>
                {
                    using var builder = new SKPathBuilder();
                    builder.AddPoly([
                        new SKPoint(2f, 2f),
                        new SKPoint(30f, 8f),
                        new SKPoint(12f, 28f),
                        new SKPoint(20f, 10f),
                    ]);
                    using var path = builder.Detach();
                    Place(painter, place, isCut);
                    painter.Canvas.DrawPath(path, painter.Fill(Color.White));
                    painter.Canvas.DrawPath(path, painter.Stroke(Color.Black, 2f));
                };
            }
        }
    }

    static void Place(Painter painter, SKMatrix place, bool isCut)
    {
        if (isCut)
            painter.Canvas.ClipRect(view);
        painter.Canvas.SetMatrix(place);
        painter.Alpha = 0.8f;
    }

    /// <summary>What cuts a picture short: nothing, the edge of the view or of a list, or its own filling.</summary>
    enum Clip
    {
        None,
        View,
        Filled,
    }

    /// <param name="isSliced">In nine pieces, as a sliced picture is, rather than whole.</param>
    static void DrawImage(
        Painter painter,
        SKImage raster,
        SKMatrix place,
        Clip clip,
        bool isSmoothed,
        (Color Tint, SKBlendMode Blend, float Alpha) ink,
        bool isSliced
    )
    {
        var (canvas, whole) = (painter.Canvas, SKRect.Create(raster.Width, raster.Height));
        if (clip == Clip.View)
            canvas.ClipRect(view);
        canvas.SetMatrix(place);
        if (clip == Clip.Filled)
            canvas.ClipRect(SKRect.Create(0f, 0f, whole.Width * 0.61f, whole.Height));
        (painter.Alpha, painter.Tilted) = (ink.Alpha, isSmoothed);
        var paint = painter.Tinted(ink.Tint, ink.Blend);
        if (!isSliced)
        {
            canvas.DrawImage(raster, whole, Painter.Smooth, paint);
            return;
        }
        var target = SKRect.Create(whole.Width * 1.5f, whole.Height);
        if (isSmoothed)
            canvas.ClipRect(target, antialias: true);
        var center = SKRectI.Create(Inset, Inset, raster.Width - 2 * Inset, raster.Height - 2 * Inset);
        canvas.DrawImageNinePatch(raster, center, target, SKFilterMode.Linear, paint);
    }
}
