namespace NinefoldGuild.Tools;

/// <summary>
/// Watches every frame for a text that shows one thing as it appears and, a frame or two later, another that then
/// stays: a value that was not ready when its screen first showed.
/// </summary>
sealed class FlickerWatch : IDisposable
{
    /// <summary>A change this many frames after a text appears is one that the eye catches as a flicker.</summary>
    const int Early = 3;

    /// <summary>A text that holds this many frames after the change is the real one, and not a count running up.</summary>
    const int Settled = 20;

    readonly Dictionary<Label, Seen> seen = [];
    readonly List<string> faults = [];
    readonly Func<string> stop;
    int frame;

    sealed class Seen(int since, string first)
    {
        public int Since { get; } = since;
        public string First { get; } = first;
        public int ChangedAt { get; set; } = -1;
        public string Then { get; set; } = "";
        public bool IsDone { get; set; }
    }

    /// <param name="stop">Names the moment of the walk, for the fault.</param>
    public FlickerWatch(Func<string> stop)
    {
        this.stop = stop;
        App.FrameEnded += Look;
    }

    public IReadOnlyList<string> Faults => faults;

    public bool IsOn { get; init; } = true;

    public void Dispose() => App.FrameEnded -= Look;

    void Look()
    {
        if (!IsOn)
            return;
        frame++;
        // A text is watched from when it is first read; one that goes under a popup and comes back is not new.
        foreach (var gone in seen.Keys.Where(label => !label.Node.IsActiveInTree || !label.Enabled).ToList())
            seen.Remove(gone);
        var counting = App
            .Scene.Root.GetBelow<ZidActionNum>()
            .Where(number => number.m_iVisibleValue != number.m_iValue)
            .Select(number => number.m_txtDesc)
            .ToHashSet();
        foreach (var text in Sight.Of(App.Scene).Readable)
        {
            string words = text.Label.Text;
            if (!seen.TryGetValue(text.Label, out var entry))
                seen[text.Label] = entry = new Seen(frame, words);
            if (entry.IsDone)
                continue;
            if (entry.ChangedAt < 0)
            {
                if (frame - entry.Since > Early)
                    entry.IsDone = true;
                else if (counting.Contains(text.Label))
                    entry.IsDone = true; // a count running up to its value, which the eye follows
                else if (words != entry.First)
                    (entry.ChangedAt, entry.Then) = (frame, words);
                continue;
            }
            if (words != entry.Then)
                entry.IsDone = true;
            else if (frame - entry.ChangedAt >= Settled)
            {
                entry.IsDone = true;
                faults.Add(
                    $"{stop()}: {text.Label.Node.Path} showed \"{entry.First}\" for {entry.ChangedAt - entry.Since} "
                        + $"frames before \"{entry.Then}\""
                );
            }
        }
    }
}
