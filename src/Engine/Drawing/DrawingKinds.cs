using System.Diagnostics;
using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>
/// The kinds of drawing that the screens make on the window, drawn there once in the first frames, under the loading
/// panel. The first drawing of a kind on a graphics card has the driver compile a program for it, which can take longer
/// than a frame, and a driver may compile another for each kind of surface, each kind of blending and each kind of
/// raster it reads: one whose sides are powers of two or not, read pixel for pixel or smoothed. Most are compiled by the
/// first screens anyway; these are those that first come in the middle of one, as a hero turns in a lunge, a tinted
/// picture fades or a mask cuts a hole. Every program compiled stays in memory for good, so a kind that no screen draws
/// is not drawn here either, and the small surface of the rehearsals is shown only those that the rehearsals draw.
/// </summary>
sealed class DrawingKinds : IDisposable
{
    const int Inset = 8;

    /// <summary>
    /// Rasters whose sides are not powers of two, as nearly all are; whose sides are; and with one side of each kind; all
    /// more than twice the inset. A driver reads each kind in a program of its own. The rare ones with a side that is a
    /// power of two are only ever shown upright, and neither cut by a mask nor sliced when one side is and the other not.
    /// </summary>
    static readonly SKSizeI[] rasterSizes = [new(30, 30), new(32, 32), new(32, 30), new(30, 32)];

    /// <summary>
    /// Where a picture lands: upright on whole pixels at its own size, which is read pixel for pixel; enlarged; and, with
    /// its edges smoothed, turned by a quarter, or turned within a parent that is stretched, which makes it a slanted
    /// shape of its own, as a hero in a lunge, who does not fade meanwhile. Pictures turned otherwise or cut by the edge
    /// of a view draw with programs that these make already.
    /// </summary>
    static readonly (SKMatrix Place, bool IsSmoothed, bool Fades)[] places =
    [
        (SKMatrix.CreateTranslation(4f, 4f), false, true),
        (SKMatrix.CreateScaleTranslation(1.37f, 1.37f, 4.3f, 4.6f), false, true),
        (SKMatrix.CreateRotationDegrees(90f, 20f, 20f), true, true),
        (SKMatrix.Concat(SKMatrix.CreateScale(1.5f, 0.8f), SKMatrix.CreateRotationDegrees(30f, 20f, 20f)), true, false),
    ];

    /// <summary>As a particle is turned in its rehearsal.</summary>
    static readonly SKMatrix particleTurn = SKMatrix.CreateRotationDegrees(30f, 20f, 20f);

    readonly GRContext device;
    readonly List<SKImage> rasters = [];
    readonly List<Kind> kinds;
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
    /// <param name="window">A painter on the window, before the frame clears it.</param>
    /// <param name="stage">A painter on the surface of the rehearsals, if there is one.</param>
    public void DrawSome(Painter window, Painter? stage, TimeSpan time)
    {
        long start = Stopwatch.GetTimestamp();
        while (next < kinds.Count && Stopwatch.GetElapsedTime(start) < time)
        {
            var (draw, isOnWindow, isRehearsed) = kinds[next++];
            if (isOnWindow)
                Draw(window, draw);
            if (isRehearsed && stage is not null)
                Draw(stage, draw);
            // Sent now: the frame's clear that follows would otherwise drop them unseen by the card.
            device.Flush();
        }
    }

    static void Draw(Painter painter, Action<Painter> draw)
    {
        painter.Canvas.Save();
        painter.Canvas.ResetMatrix();
        draw(painter);
        painter.Canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var raster in rasters)
            raster.Dispose();
    }

    /// <param name="IsOnWindow">Whether the screens draw it on the window.</param>
    /// <param name="IsRehearsed">Whether the rehearsals draw it on their surface.</param>
    readonly record struct Kind(Action<Painter> Draw, bool IsOnWindow, bool IsRehearsed);

    IEnumerable<Kind> Kinds()
    {
        var orange = new Color(1f, 0.5f, 0.25f);
        foreach (var raster in rasters)
        {
            bool isCommon = raster.Width != 32 && raster.Height != 32;
            bool isMixed = raster.Width != raster.Height;
            foreach (var (place, isSmoothed, fades) in places)
            {
                if (!isCommon && (isSmoothed || (isMixed && place != places[0].Place)))
                    continue;
                foreach (var tint in (Color[])[Color.White, orange])
                {
                    // A rehearsal draws its picture half faded in.
                    foreach (float alpha in fades ? [1f, 0.5f] : (float[])[1f])
                    {
                        var ink = (tint, SKBlendMode.SrcOver, alpha);
                        bool isRehearsed = alpha < 1f;
                        yield return new(p => DrawImage(p, raster, place, isSmoothed, ink, false), true, isRehearsed);
                        if (!isMixed)
                            yield return new(
                                p => DrawImage(p, raster, place, isSmoothed, ink, true),
                                true,
                                isRehearsed
                            );
                    }
                }
            }
            // A particle's rehearsal: turned, tinted and half faded, adding its light or not.
            foreach (var blend in (SKBlendMode[])[SKBlendMode.Plus, SKBlendMode.SrcOver])
            {
                var particle = (orange, blend, 0.5f);
                yield return new(p => DrawImage(p, raster, particleTurn, false, particle, false), false, true);
            }
            if (!isCommon)
                continue;
            var whole = SKRect.Create(raster.Width, raster.Height);
            // A mask's hole, cut out of the picture under it.
            yield return new(
                painter =>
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
                },
                true,
                false
            );
        }
    }

    /// <param name="isSliced">In nine pieces, as a sliced picture is, rather than whole.</param>
    static void DrawImage(
        Painter painter,
        SKImage raster,
        SKMatrix place,
        bool isSmoothed,
        (Color Tint, SKBlendMode Blend, float Alpha) ink,
        bool isSliced
    )
    {
        var (canvas, whole) = (painter.Canvas, SKRect.Create(raster.Width, raster.Height));
        canvas.SetMatrix(place);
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
