using System.Diagnostics;
using SkiaSharp;

namespace NinefoldGuild.Tools;

/// <summary>
/// Times frames of the game, each in turn with a frame of the yardstick, and notes for each what it made and whether a
/// collection ran in it.
/// </summary>
/// <param name="present">Draws a frame where it is shown: in the window, or out of sight for a rehearsal.</param>
sealed class FrameRecorder : IDisposable
{
    readonly HeadlessGame game;
    readonly Action<Action<SKCanvas>> present;
    readonly Action<SKCanvas> bare;
    readonly Action<SKCanvas> paint;
    GlPrograms? programs;
    bool isOnCard;
    readonly Lock gate = new();
    readonly List<(string Kind, string Name)> made = [];
    double painting;
    double flushing;
    string part = "";
    int parts;
    int framesInPart;

    public FrameRecorder(HeadlessGame game, Action<Action<SKCanvas>> present, Action<SKCanvas> bare)
    {
        (this.game, this.present) = (game, present);
        this.bare = canvas =>
        {
            isOnCard = canvas.Context is GRContext;
            bare(canvas);
        };
        paint = canvas =>
        {
            long start = Stopwatch.GetTimestamp();
            App.Draw(canvas);
            painting = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // On a graphics card the drawing is only recorded until now: its programs, uploads and draws go out here.
            (canvas.Context as GRContext)?.Flush();
            flushing = Stopwatch.GetElapsedTime(start).TotalMilliseconds - painting;
        };
        Making.Noted += Note;
    }

    public FrameTimes Bare { get; } = new();
    public FrameTimes Game { get; } = new();

    /// <summary>Whether the frames are those that count, in the window, rather than a rehearsal of them.</summary>
    public bool IsTimed { get; init; }

    /// <summary>Where the shaders that the driver compiles are counted, if anywhere.</summary>
    public ShaderCache? Shaders { get; init; }

    /// <summary>How many frames are to be timed.</summary>
    public int Wanted { get; init; }

    public bool HasEnough => Game.Count >= Wanted;

    /// <summary>Begins a part of the frames, which are counted from it and told by its name and number: "attack 3".</summary>
    public void Begin(string name) => (part, framesInPart) = ($"{name} {++parts}", 0);

    /// <summary>A frame of the yardstick, then one of the game: what the player does in it, a step and a drawing.</summary>
    public void Frame(Action? act = null)
    {
        long start = Stopwatch.GetTimestamp();
        present(bare);
        Bare.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        lock (gate)
            made.Clear();
        int[] before = Collections();
        if (isOnCard && IsTimed)
            programs ??= GlPrograms.TryCreate();
        int programsBefore = programs?.Count() ?? 0;
        int shadersBefore = Shaders?.Count() ?? 0;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        start = Stopwatch.GetTimestamp();
        act?.Invoke();
        game.Step();
        double step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        present(paint);
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        int[] collections = [.. Collections().Zip(before, (after, was) => after - was)];
        // What a collection cost and kept: it stops the game for as long as it takes to copy what survives.
        GCMemoryInfo? collected = collections[0] > 0 ? GC.GetGCMemoryInfo(GCKind.Any) : null;
        int programsMade = (programs?.Count() ?? 0) - programsBefore;
        int shadersMade = (Shaders?.Count() ?? 0) - shadersBefore;
        lock (gate)
        {
            for (int i = 0; i < programsMade; i++)
                made.Add(("program", ""));
            for (int i = 0; i < shadersMade; i++)
                made.Add(("shader compiled", ""));
            var work = new FrameWork(
                $"{part}, frame {framesInPart++}",
                step,
                painting,
                flushing,
                bytes,
                collections,
                [.. made]
            )
            {
                Paused = collected?.PauseDurations.ToArray().Sum(pause => pause.TotalMilliseconds) ?? 0,
                Promoted = collected?.PromotedBytes ?? 0,
            };
            Game.Add(total, work with { Present = total - step - painting - flushing });
        }
    }

    /// <summary>Frames that the player sees but that are not timed.</summary>
    public void Untimed(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            present(App.Draw);
        }
    }

    /// <summary>
    /// A player has looked at a screen for a moment before they press or scroll on it: its pictures, and those that it
    /// keeps ready, are in before the frames that are timed.
    /// </summary>
    public void Look(int atLeast, int atMost)
    {
        Untimed(atLeast);
        for (int frame = atLeast; frame < atMost && App.IsPreparingPictures; frame++)
            Untimed();
    }

    public void Dispose() => Making.Noted -= Note;

    void Note(string kind, string name)
    {
        lock (gate)
            made.Add((kind, name));
    }

    static int[] Collections() => [.. Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount)];
}
