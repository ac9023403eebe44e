namespace NinefoldGuild.Tools;

/// <summary>
/// Watches every frame for a text that shows one thing as it appears and, from a frame or two later, moves to another
/// that then stays: a value that was not ready when its screen first showed, whether it jumps or runs to the real one.
/// The game's counters, which run up to a new value on purpose, are left alone.
/// </summary>
sealed class FlickerWatch : IDisposable
{
    /// <summary>A change this many frames after a text is first read is one that the eye catches as a flicker.</summary>
    const int Early = 3;

    /// <summary>
    /// A zero that stands for a value not yet known, as "0/ 0" for a party's food, is caught if it gives way to the value
    /// within this many frames of being read: half a second.
    /// </summary>
    const int EarlyForZero = 30;

    /// <summary>How many frames after a touch a change is taken to answer it.</summary>
    const int AnswerTime = 10;

    /// <summary>A text that holds this many frames is the real one.</summary>
    const int Settled = 20;

    /// <summary>A text that is still changing this long after it appears is a clock or an animation, not a late value.</summary>
    const int Longest = 360;

    readonly Dictionary<Label, Seen> seen = [];
    readonly List<string> faults = [];
    readonly Func<string> stop;
    int frame;
    int lastTouch = -AnswerTime - 1;
    Vector2 lastPointer;

    sealed class Seen(int since, string first)
    {
        public int Since { get; } = since;
        public string First { get; } = first;
        public int ChangedAt { get; set; } = -1;

        /// <summary>How many frames it has been read, not counting those in which it was hidden.</summary>
        public int Read { get; set; }
        public int LastChange { get; set; }
        public string Then { get; set; } = "";
        public bool IsDone { get; set; }
    }

    /// <param name="stop">Names the moment of the walk, for the fault.</param>
    public FlickerWatch(Func<string> stop)
    {
        this.stop = stop;
        lastPointer = App.Input.Pointer.Position;
        App.FrameEnded += Look;
    }

    public IReadOnlyList<string> Faults => faults;

    public bool IsOn { get; init; } = true;

    public void Dispose() => App.FrameEnded -= Look;

    /// <summary>Whether every number in the words is 0, and there is one.</summary>
    static bool IsZero(string words) =>
        words.Any(char.IsAsciiDigit)
        && words.Where(char.IsAsciiDigit).All(digit => digit == '0')
        && !words.Contains('<');

    void Look()
    {
        if (!IsOn)
            return;
        frame++;
        // What the player's hand changes is an answer, not a flicker.
        var pointer = App.Input.Pointer;
        if (pointer.IsDown || pointer.Position != lastPointer)
            (lastTouch, lastPointer) = (frame, pointer.Position);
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
            entry.Read++;
            if (entry.ChangedAt < 0)
            {
                if (entry.Read > (IsZero(entry.First) ? EarlyForZero : Early))
                    entry.IsDone = true;
                else if (counting.Contains(text.Label))
                    entry.IsDone = true; // a count running up to its value, which the eye follows
                else if (words != entry.First && frame - lastTouch <= AnswerTime)
                    entry.IsDone = true;
                else if (words != entry.First)
                    (entry.ChangedAt, entry.LastChange, entry.Then) = (entry.Read, frame, words);
                // Words that grow letter by letter are being written out, as a dialog's lines are.
                entry.IsDone |= entry.ChangedAt >= 0 && words.StartsWith(entry.First, StringComparison.Ordinal);
                continue;
            }
            if (words != entry.Then)
                (entry.LastChange, entry.Then) = (frame, words);
            else if (frame - entry.LastChange >= Settled)
            {
                entry.IsDone = true;
                if (entry.Then != entry.First)
                    faults.Add(
                        $"{stop()}: {text.Label.Node.Path} showed \"{entry.First}\" for {entry.ChangedAt - 1} "
                            + $"frames before \"{entry.Then}\""
                    );
            }
            entry.IsDone |= frame - entry.Since > Longest;
        }
    }
}
