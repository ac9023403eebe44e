using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>Draws a scene: gathers what shows, sorts it and paints it back to front.</summary>
sealed class Renderer : SceneWalk, IDisposable
{
    const float FaintestAlpha = 0.002f;
    const int RehearsalSide = 64;

    /// <summary>So that a screen with many pictures foreseen does not make all their programs in one frame.</summary>
    const int RehearsalsPerFrame = 2;

    /// <summary>
    /// How many of the pictures that are hidden under a cover or lie beside the view a frame looks after, in turn, so
    /// that a screen with many of them spends little on them in any one frame.
    /// </summary>
    const int UnseenPerFrame = 64;

    /// <summary>
    /// How far beside the view a picture is taken to be on its way in, as one that slides in is: from as far as the
    /// screens keep what they slide in, 3000 units to a side, with room for a window as wide as the view.
    /// </summary>
    static readonly Vector2 nearby = new(parkingDistance.X);

    /// <summary>
    /// How many drawings go by before a hidden object whose pictures are all made is looked at again: often enough that
    /// they are kept, and seldom enough that a large one kept for later costs next to nothing.
    /// </summary>
    const int ExpectedLookInterval = 600;

    /// <summary>
    /// How long a frame may wait for pictures that it shows for the first time, before it goes without them: about
    /// what one picture takes, and half a frame, so that a new effect does not hold up the animation around it.
    /// </summary>
    static readonly TimeSpan pictureWait = TimeSpan.FromMilliseconds(8);

    /// <summary>How long a frame may spend on the kinds of drawing that the graphics card has not seen yet.</summary>
    static readonly TimeSpan kindsTime = TimeSpan.FromMilliseconds(8);

    /// <summary>How long into a frame it may take in new pictures, which may be moved to the graphics card then.</summary>
    static readonly TimeSpan pictureIntake = TimeSpan.FromMilliseconds(30);

    readonly List<Item> items = [];
    readonly List<long> keys = [];
    readonly List<Item> masks = [];
    readonly List<Item> faded = [];
    readonly List<(Item Face, Sprite Sprite)> otherStates = [];

    /// <summary>The other states of a hidden object's button, while its pictures are made.</summary>
    readonly List<(Item Face, Sprite Sprite)> hiddenStates = [];
    Painter? painter;

    /// <summary>What shows of each sorted item, from the last walk over them from the top down.</summary>
    readonly List<Showing> showing = [];

    /// <summary>The opaque pictures above the item that the walk from the top down has come to, in pixels.</summary>
    readonly List<Rect> covers = [];

    /// <summary>The sorted items that opaque pictures above them hide whole, and so were not painted.</summary>
    readonly List<Item> hidden = [];

    /// <summary>The pictures beside the view, near enough to come into it soon.</summary>
    readonly List<Item> aside = [];

    /// <summary>The first of the unseen pictures, those covered and then those aside, that the next frame looks after.</summary>
    int nextUnseen;

    /// <summary>The view with what lies <see cref="nearby"/>.</summary>
    Rect nearView;

    /// <summary>Hidden objects that are to show soon, as a screen has said.</summary>
    readonly List<Expected> expected = [];

    /// <summary>How many frames have been drawn.</summary>
    int drawings;

    /// <summary>Takes the drawing of the pictures that are faded out, which only ask for their rasters.</summary>
    static readonly SKCanvas nowhere = new SKNoDrawCanvas(1, 1);

    Painter? foreseer;
    (Sprite Sprite, float Enlargement, float Zoom, bool IsAdditive)[] keptReady = [];

    /// <summary>A small surface on the graphics card, out of sight, on which foreseen pictures are drawn once.</summary>
    SKSurface? rehearsal;

    Painter? rehearser;
    GRContext? rehearsalDevice;
    DrawingKinds? kinds;
    GRContext? kindsDevice;
    int rehearsalsLeft;

    /// <summary>How many foreseen pictures have waited for a frame with room to rehearse them.</summary>
    int unrehearsed;
    readonly HashSet<(Sprite Sprite, bool IsParticle)> rehearsed = [];
    Matrix3x2 screen;

    readonly record struct Item(Graphic Graphic, State State, Layer Layer, int Order);

    /// <param name="Pixels">The part of the screen that it may paint and that nothing opaque above it hides.</param>
    /// <param name="IsCut">Whether opaque pictures above it hide a part of it, so that it is painted within the rest.</param>
    /// <param name="IsCover">Whether it is an opaque picture that hides what lies under it.</param>
    /// <param name="Below">
    /// Where a band across its middle hides it, as a backdrop does the ground while the boards above and below fade:
    /// the part below that band, Pixels being the part above it.
    /// </param>
    readonly record struct Showing(Rect Pixels, bool IsCut, bool IsCover, Rect Below = default);

    /// <param name="Under">Where an object that is not in the scene yet will show.</param>
    /// <param name="WithHiddenParts">Whether its hidden parts are to show too, in turn.</param>
    sealed record Expected(Node Node, Node? Under, bool WithHiddenParts)
    {
        /// <summary>The drawing from which it is looked at again.</summary>
        public int NextLook { get; set; }

        /// <summary>Shown, or gone for good.</summary>
        public bool IsOver => IsOverFor(Node, Under);

        public Matrix3x2 Matrix =>
            Under is { } under && !Node.IsInScene ? Node.LocalMatrix * under.WorldMatrix : Node.WorldMatrix;

        public static bool IsOverFor(Node node, Node? under) =>
            node.IsDead || under is { IsDead: true } || (node.IsInScene && node.IsActiveInTree);
    }

    protected override bool IsPosed => true;

    /// <param name="isWhole">Whether to wait for every picture, however long it takes.</param>
    public void Draw(SKCanvas canvas, Scene scene, bool isWhole)
    {
        long start = Stopwatch.GetTimestamp();
        long intakeEnd = isWhole ? long.MaxValue : start + (long)(pictureIntake.TotalSeconds * Stopwatch.Frequency);
        RasterCache.BeginFrame(intakeEnd, isWhole);
        items.Clear();
        keys.Clear();
        masks.Clear();
        faded.Clear();
        aside.Clear();
        otherStates.Clear();
        nearView = scene.Camera.View.Grow(nearby);
        Walk(scene);
        var sorted = CollectionsMarshal.AsSpan(items);
        CollectionsMarshal.AsSpan(keys).Sort(sorted);

        if (painter?.Canvas != canvas)
        {
            painter?.Dispose();
            painter = new Painter(canvas) { Device = canvas.Context as GRContext };
        }
        painter.PixelsPerUnit = scene.Camera.PixelsPerUnit;
        screen = scene.Camera.ScreenMatrix;
        DrawKinds(painter);
        PaintAll(painter, scene, sorted);
        Foresee(painter);
        // Pictures that are new to this frame are made meanwhile on other threads; what came in time is shown.
        var wait = isWhole ? Timeout.InfiniteTimeSpan : pictureWait - Stopwatch.GetElapsedTime(start);
        if (RasterCache.AwaitMissing(wait) && Stopwatch.GetTimestamp() < intakeEnd)
            PaintAll(painter, scene, sorted);
        RasterCache.EndFrame();
        drawings++;
    }

    /// <summary>Whether kinds of drawing are still to be shown to the graphics card, in the frames to come.</summary>
    public bool IsDrawingKinds => kinds is { IsDone: false };

    /// <summary>
    /// In the first frames on a graphics card, some of the kinds of drawing that it has not seen yet, on the frame's
    /// own surface before the frame clears it, and those that the rehearsals draw on theirs.
    /// </summary>
    void DrawKinds(Painter painter)
    {
        if (painter.Device is not { } device || (kindsDevice == device && kinds!.IsDone))
            return;

        if (kindsDevice != device)
        {
            kinds?.Dispose();
            (kinds, kindsDevice) = (new DrawingKinds(device), device);
        }
        kinds!.DrawSome(painter, Rehearsal(painter), kindsTime);
    }

    public void Dispose()
    {
        kinds?.Dispose();
        painter?.Dispose();
        foreseer?.Dispose();
        rehearser?.Dispose();
        rehearsal?.Dispose();
    }

    /// <summary>
    /// Makes the pictures of a hidden object while it stays hidden: where it is, or, while it is not in the scene, as
    /// it will show under that parent. One that was expected already is looked at again in the next frame, for what
    /// has changed in it since.
    /// </summary>
    public void Expect(Node node, Node? under, bool withHiddenParts)
    {
        // Also here, for a game that is not drawn, so that what has shown or gone is not held on to.
        expected.RemoveAll(other => other.IsOver);
        if (Expected.IsOverFor(node, under))
            return;
        if (expected.Find(other => other.Node == node) is { } before)
            before.NextLook = drawings;
        else
            expected.Add(new Expected(node, under, withHiddenParts));
    }

    /// <summary>Forgets what the scene that has ended was to show.</summary>
    public void EndScene() => expected.Clear();

    public void KeepReady(IEnumerable<Effect> effects, float[] zooms) =>
        keptReady = [
            .. effects
                .SelectMany(effect => effect.Emitters)
                .Select(emitter =>
                    (Emitter: emitter, Sprite: Resources.InterfaceSprites.GetValueOrDefault(emitter.Sprite))
                )
                .Where(jet => jet.Sprite is not null)
                .SelectMany(jet =>
                    zooms.Select(zoom =>
                        (
                            jet.Sprite!,
                            ParticleSystem.Enlargement(jet.Emitter, jet.Emitter.Grow.Max(), jet.Sprite!),
                            zoom,
                            jet.Emitter.Additive
                        )
                    )
                )
                .Distinct(),
        ];

    /// <summary>
    /// A picture that is faded out is usually about to fade in, as the boards of an attack do; one hidden under a cover
    /// shows as the cover goes, as a battle's background does under the curtain or the board; and one beside the view
    /// is on its way in, as a gauge or a row that slides in is. Their rasters are made meanwhile, so that the frame in
    /// which they first show neither waits for them nor goes without them.
    /// </summary>
    void Foresee(Painter painter)
    {
        int unseen = hidden.Count + aside.Count;
        expected.RemoveAll(hidden => hidden.IsOver);
        if (faded.Count == 0 && unseen == 0 && expected.Count == 0 && keptReady.Length == 0 && otherStates.Count == 0)
            return;
        if (foreseer is null || foreseer.Device != painter.Device)
        {
            foreseer?.Dispose();
            foreseer = new Painter(nowhere) { Device = painter.Device };
        }
        foreseer.PixelsPerUnit = painter.PixelsPerUnit;
        var stage = Rehearsal(painter);
        rehearsalsLeft = RehearsalsPerFrame;
        RasterCache.IsForeseeing = true;
        foreach (var item in faded)
            Foresee(foreseer, stage, item);
        // Many may be unseen, and for a while: a frame looks after some of them in turn.
        for (int i = 0; i < Math.Min(unseen, UnseenPerFrame); i++)
        {
            int index = (nextUnseen + i) % unseen;
            var item = index < hidden.Count ? hidden[index] : aside[index - hidden.Count];
            if (item.Graphic is Picture)
                Foresee(foreseer, stage, item);
        }
        nextUnseen = unseen == 0 ? 0 : (nextUnseen + UnseenPerFrame) % unseen;
        foreach (var hidden in expected)
        {
            if (hidden.NextLook > drawings)
                continue;
            var (unready, waiting) = (RasterCache.Unready, unrehearsed);
            ForeseeHidden(foreseer, stage, hidden.Node, hidden.Matrix, hidden.WithHiddenParts);
            // Ready once its rasters are made and its pictures rehearsed: the frame that shows it may be its first.
            bool isReady = RasterCache.Unready == unready && unrehearsed == waiting;
            hidden.NextLook = isReady ? drawings + ExpectedLookInterval : drawings;
        }
        foreach (var (face, sprite) in otherStates)
            Paint(foreseer, face, sprite);
        foreach (var (sprite, enlargement, zoom, isAdditive) in keptReady)
        {
            foreseer.Zoom = zoom;
            if (RasterCache.Get(sprite, enlargement, foreseer) is { } image && stage is not null && rehearsalsLeft > 0)
                Rehearse(stage, sprite, image, isAdditive);
        }
        RasterCache.IsForeseeing = false;
    }

    /// <summary>
    /// The pictures and texts of an object and of those under it that will show with it, as they would be drawn: a
    /// text is laid out once, as it is for the frame that first shows it.
    /// </summary>
    void ForeseeHidden(Painter foreseer, Painter? stage, Node node, Matrix3x2 matrix, bool withHiddenParts)
    {
        var state = new State(matrix, 1f, nearView, false, null);
        foreach (var component in node.Components)
        {
            // A button kept ready can be pressed, or turned off, as soon as it shows.
            if (component is Button { Face: { Enabled: true } face } button && face.Node == node)
                ForeseeStates(button, face, state, hiddenStates);
            if (component is Graphic { Enabled: true } graphic and (Picture or Label))
                Foresee(foreseer, stage, new Item(graphic, state, Layer.Default, 0));
        }
        foreach (var (face, sprite) in hiddenStates)
            Paint(foreseer, face, sprite);
        hiddenStates.Clear();
        foreach (var child in node.LinkedChildren)
        {
            if (child.IsActive || withHiddenParts)
                ForeseeHidden(foreseer, stage, child, child.LocalMatrix * matrix, withHiddenParts);
        }
    }

    void Foresee(Painter foreseer, Painter? stage, in Item item)
    {
        Paint(foreseer, item);
        if (stage is null || item.Graphic is not Picture { Sprite: { } sprite } || rehearsed.Contains((sprite, false)))
            return;
        if (rehearsalsLeft > 0)
            Rehearse(stage, item, sprite);
        else
            unrehearsed++;
    }

    /// <summary>
    /// The first drawing of its kind on a graphics card makes a program for it there, which can take as long as a
    /// frame. A foreseen picture is drawn once, out of sight, so that the frame in which it first shows finds that done.
    /// </summary>
    Painter? Rehearsal(Painter painter)
    {
        if (painter.Device is not { } device)
            return null;
        if (rehearsalDevice != device)
        {
            rehearser?.Dispose();
            rehearsal?.Dispose();
            rehearsed.Clear();
            rehearsalDevice = device;
            rehearsal = SKSurface.Create(device, false, new SKImageInfo(RehearsalSide, RehearsalSide));
            rehearser = rehearsal is null ? null : new Painter(rehearsal.Canvas) { Device = device };
        }
        if (rehearser is not null)
            rehearser.PixelsPerUnit = painter.PixelsPerUnit;
        return rehearser;
    }

    void Rehearse(Painter stage, in Item item, Sprite sprite)
    {
        // As it is drawn, but about the middle of the small surface, and half faded in.
        var m = item.State.Matrix * screen;
        var canvas = stage.Canvas;
        canvas.Save();
        canvas.SetMatrix(
            new SKMatrix(m.M11, -m.M21, RehearsalSide / 2f, m.M12, -m.M22, RehearsalSide / 2f, 0f, 0f, 1f)
        );
        (stage.Alpha, stage.Tilted, stage.HasMissed) = (0.5f, m.M12 != 0f || m.M21 != 0f, false);
        stage.Zoom = new Vector2(item.State.Matrix.M21, item.State.Matrix.M22).Length();
        item.Graphic.Draw(stage);
        canvas.Restore();
        rehearsalsLeft--;
        Making.Note("rehearsal", sprite.Name);
        if (!stage.HasMissed)
            rehearsed.Add((sprite, false));
    }

    void Rehearse(Painter stage, Sprite sprite, SKImage image, bool isAdditive)
    {
        if (!rehearsed.Add((sprite, true)))
            return;
        rehearsalsLeft--;
        Making.Note("rehearsal", sprite.Name);
        // As a particle is drawn: turned, tinted and half faded.
        var canvas = stage.Canvas;
        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateRotationDegrees(30f, RehearsalSide / 2f, RehearsalSide / 2f));
        (stage.Alpha, stage.Tilted) = (1f, false);
        var paint = stage.Tinted(new Color(1f, 0.9f, 0.8f, 0.5f), isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        canvas.DrawImage(image, SKRect.Create(16f, 16f, 32f, 32f), Painter.Smooth, paint);
        canvas.Restore();
    }

    void PaintAll(Painter painter, Scene scene, ReadOnlySpan<Item> sorted)
    {
        // What opaque pictures above an item hide of it is not painted, unless one of them is not ready.
        bool hidesAny = FindWhatShows(sorted, scene.Camera.View);
        if (PaintAll(painter, scene, sorted, hidesAny) && hidesAny)
        {
            hidden.Clear();
            PaintAll(painter, scene, sorted, hides: false);
        }
    }

    /// <returns>Whether a picture that hides what lies under it could not be painted.</returns>
    bool PaintAll(Painter painter, Scene scene, ReadOnlySpan<Item> sorted, bool hides)
    {
        var canvas = painter.Canvas;
        canvas.Clear(App.Backdrop.ToSkia());
        canvas.Save();
        canvas.ClipRect(ToPixels(scene.Camera.View));
        var shows = CollectionsMarshal.AsSpan(showing);
        bool hasMissedACover = false;
        for (int i = 0; i < sorted.Length; i++)
        {
            var (pixels, isCut, isCover, below) = hides ? shows[i] : new Showing(default, false, false);
            if (hides && pixels.IsEmpty)
                continue;
            painter.HasMissed = false;
            if (!isCut)
                PaintMasked(painter, sorted[i]);
            else
                PaintWithin(painter, sorted[i], pixels);
            if (!below.IsEmpty)
                PaintWithin(painter, sorted[i], below);
            hasMissedACover |= isCover && painter.HasMissed;
        }
        canvas.Restore();
        return hasMissedACover;
    }

    void PaintWithin(Painter painter, in Item item, Rect pixels)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
        PaintMasked(painter, item);
        canvas.Restore();
    }

    /// <summary>
    /// Works out, from the top down, what shows of each item: the part of the screen that it may paint, less the whole
    /// rows and columns of it that opaque pictures above it cover. Most screens lay their pictures on a full-screen
    /// ground and cover most of that ground with backdrops, tables and boards, which then need not be painted under.
    /// </summary>
    /// <returns>Whether anything is hidden, in whole or in part.</returns>
    bool FindWhatShows(ReadOnlySpan<Item> sorted, Rect view)
    {
        covers.Clear();
        hidden.Clear();
        CollectionsMarshal.SetCount(showing, sorted.Length);
        var shows = CollectionsMarshal.AsSpan(showing);
        var viewPixels = view.Transform(screen);
        bool hidesAny = false;
        for (int i = sorted.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref sorted[i];
            var extent = Extent(item).Intersect(viewPixels);
            var pixels = Uncovered(extent);
            bool isCut = pixels != extent;
            hidesAny |= isCut;
            if (pixels.IsEmpty)
            {
                shows[i] = new Showing(default, true, false);
                hidden.Add(item);
                continue;
            }
            var below = default(Rect);
            if (Band(pixels) is { } band)
            {
                below = pixels with { Min = new Vector2(pixels.Min.X, band.Max.Y) };
                pixels = pixels with { Max = new Vector2(pixels.Max.X, band.Min.Y) };
                (isCut, hidesAny) = (true, true);
            }
            var cover = Cover(item);
            bool isCover = cover is { IsEmpty: false };
            if (isCover)
                covers.Add(cover!.Value);
            shows[i] = new Showing(pixels, isCut, isCover, below);
        }
        // Looked after in the order in which they are painted, as those under a cover were before.
        hidden.Reverse();
        return hidesAny;
    }

    /// <summary>
    /// Where an item may paint, in pixels: a picture within its rectangle, anything else anywhere within its clip, since
    /// a text's outline or a particle may reach past its node.
    /// </summary>
    Rect Extent(in Item item)
    {
        var clip = item.State.Clip;
        var world = item.Graphic is Picture ? item.Graphic.Bounds.Transform(item.State.Matrix).Intersect(clip) : clip;
        return world.Transform(screen);
    }

    /// <summary>What of an extent the covers leave: whole rows cut from its top and bottom, whole columns from its sides.</summary>
    Rect Uncovered(Rect extent)
    {
        var (min, max) = (extent.Min, extent.Max);
        for (bool isCutting = true; isCutting && min.X < max.X && min.Y < max.Y; )
        {
            isCutting = false;
            foreach (var cover in covers)
            {
                if (cover.Min.X <= min.X && cover.Max.X >= max.X && cover.Min.Y < max.Y && cover.Max.Y > min.Y)
                {
                    if (cover.Min.Y <= min.Y)
                        (min.Y, isCutting) = (cover.Max.Y, true);
                    if (cover.Max.Y >= max.Y)
                        (max.Y, isCutting) = (cover.Min.Y, true);
                }
                if (cover.Min.Y <= min.Y && cover.Max.Y >= max.Y && cover.Min.X < max.X && cover.Max.X > min.X)
                {
                    if (cover.Min.X <= min.X)
                        (min.X, isCutting) = (cover.Max.X, true);
                    if (cover.Max.X >= max.X)
                        (max.X, isCutting) = (cover.Min.X, true);
                }
                if (min.X >= max.X || min.Y >= max.Y)
                    return default;
            }
        }
        return min.X < max.X && min.Y < max.Y ? new Rect(min, max) : default;
    }

    /// <summary>The tallest of the covers that lie across the middle of these pixels, from side to side.</summary>
    Rect? Band(Rect pixels)
    {
        Rect? tallest = null;
        foreach (var cover in covers)
        {
            if (
                cover.Min.X <= pixels.Min.X
                && cover.Max.X >= pixels.Max.X
                && cover.Min.Y > pixels.Min.Y
                && cover.Max.Y < pixels.Max.Y
                && cover.Size.Y > (tallest?.Size.Y ?? 0f)
            )
                tallest = cover;
        }
        return tallest;
    }

    /// <summary>
    /// The whole pixels that an upright, opaque picture paints over, at full strength, as it is painted: without
    /// smoothing, so that a pixel whose middle lies within it takes its colour. One whose middle lies on its edge may
    /// keep what is under it, and is left out.
    /// </summary>
    Rect? Cover(in Item item)
    {
        if (item.Graphic is not Picture { Sprite.IsOpaque: true, MaskMode: MaskMode.None } picture)
            return null;
        float alpha = picture switch
        {
            Image image when image.FillAmount >= 1f => image.Color.A,
            SpriteRenderer sprite => sprite.Color.A * sprite.Alpha,
            _ => 0f,
        };
        var (matrix, state) = (item.State.Matrix, item.State);
        if (alpha * state.Alpha < 1f || matrix.M12 != 0f || matrix.M21 != 0f)
            return null;
        var shown = picture.Filled.Transform(matrix);
        if (state.IsClipped)
            shown = shown.Intersect(state.Clip);
        var pixels = shown.Transform(screen);
        return new Rect(
            new Vector2(MathF.Floor(pixels.Min.X + 0.5f), MathF.Floor(pixels.Min.Y + 0.5f)),
            new Vector2(MathF.Ceiling(pixels.Max.X - 0.5f), MathF.Ceiling(pixels.Max.Y - 0.5f))
        );
    }

    protected override void Visit(Node node, in State state)
    {
        foreach (var component in node.Components)
        {
            if (component is Button { Face: { Enabled: true } face } button && face.Node == node)
                ForeseeStates(button, face, state, otherStates);
            if (component is not Graphic { Enabled: true } graphic)
                continue;
            bool isFaint = state.Alpha < FaintestAlpha && graphic is not SpriteMask;
            var bounds = graphic.Bounds.Transform(state.Matrix);
            if (!bounds.Overlaps(state.Clip))
            {
                if (graphic is Picture && !state.IsClipped && bounds.Overlaps(nearView))
                    aside.Add(new Item(graphic, state, Layer.Default, 0));
                continue;
            }
            if (isFaint && graphic is not Picture)
                continue;
            if (isFaint)
            {
                faded.Add(new Item(graphic, state, Layer.Default, 0));
                continue;
            }

            var layer = graphic.Layer ?? state.Canvas?.Layer ?? Layer.Default;
            int order = graphic.Order ?? state.Canvas?.Order ?? 0;
            if (graphic is SpriteMask)
            {
                masks.Add(new Item(graphic, state with { Alpha = 1f }, layer, order));
                continue;
            }
            items.Add(new Item(graphic, state, layer, order));
            keys.Add(NextKey(layer, order));
        }
    }

    /// <summary>
    /// A button that shows shows its other states too as soon as it is pressed or turned off, so their rasters are made
    /// while it is looked at, or while it is kept hidden for later.
    /// </summary>
    static void ForeseeStates(Button button, Picture face, in State state, List<(Item Face, Sprite Sprite)> states)
    {
        var (up, down, disabled) = button.Sprites;
        foreach (var sprite in (ReadOnlySpan<Sprite?>)[up, down, disabled])
        {
            if (sprite is not null && sprite != face.Sprite)
                states.Add((new Item(face, state, Layer.Default, 0), sprite));
        }
    }

    void PaintMasked(Painter painter, in Item item)
    {
        if (item.Graphic.MaskMode == MaskMode.VisibleInside)
            PaintInsideMasks(painter, item);
        else if (item.Graphic.MaskMode == MaskMode.VisibleOutside && HasMask(item))
            PaintWithHoles(painter, item);
        else
            Paint(painter, item);
    }

    void PaintInsideMasks(Painter painter, in Item item)
    {
        foreach (var mask in masks)
        {
            if (!ActsOn(mask, item))
                continue;
            var clip = item.State.Clip.Intersect(mask.Graphic.Bounds.Transform(mask.State.Matrix));
            if (!clip.IsEmpty)
                Paint(painter, item with { State = item.State with { Clip = clip, IsClipped = true } });
        }
    }

    void PaintWithHoles(Painter painter, in Item item)
    {
        painter.Canvas.SaveLayer();
        Paint(painter, item);
        foreach (var mask in masks)
        {
            if (ActsOn(mask, item))
                Paint(painter, mask);
        }
        painter.Canvas.Restore();
    }

    bool HasMask(in Item item)
    {
        foreach (var mask in masks)
        {
            if (ActsOn(mask, item))
                return true;
        }
        return false;
    }

    static bool ActsOn(in Item mask, in Item item) => ((SpriteMask)mask.Graphic).ActsOn(item.Layer, item.Order);

    /// <param name="instead">A sprite to draw in place of the picture's own.</param>
    void Paint(Painter painter, in Item item, Sprite? instead = null)
    {
        var (canvas, world) = (painter.Canvas, item.State.Matrix);
        canvas.Save();
        if (item.State.IsClipped)
            canvas.ClipRect(ToPixels(item.State.Clip));

        var m = world * screen;
        // The second row is negated because graphics draw with y down.
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0f, 0f, 1f));
        painter.Alpha = item.State.Alpha;
        painter.Tilted = m.M12 != 0f || m.M21 != 0f;
        painter.Zoom = new Vector2(world.M21, world.M22).Length();
        if (instead is not null && item.Graphic is Picture picture)
            picture.DrawInstead(painter, instead);
        else
            item.Graphic.Draw(painter);
        canvas.Restore();
    }

    SKRect ToPixels(Rect world)
    {
        var pixels = world.Transform(screen);
        return new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);
    }
}
