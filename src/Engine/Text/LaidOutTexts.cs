namespace NinefoldGuild.Engine;

/// <summary>
/// The texts laid out lately, with their glyph runs, for any label that shows the same words in the same font, size and
/// box: a value that comes back, or a line built anew for each showing, finds its layout ready rather than laying it out
/// again in the frame that shows it.
/// </summary>
static class LaidOutTexts
{
    /// <summary>How many layouts are kept before those unused for a while are let go.</summary>
    const int Kept = 2048;

    /// <summary>A minute at full speed: a text unused for longer is laid out again if it comes back.</summary>
    const long FramesKept = 3600;

    static readonly Dictionary<Key, Entry> entries = [];

    /// <summary>All that shapes a text's lines and where its runs stand.</summary>
    public readonly record struct Key(
        string Text,
        Font Font,
        float FontSize,
        Vector2 Box,
        bool Wraps,
        bool KeepsWords,
        bool Shrinks,
        Align Align
    );

    public sealed class Entry(TextLayout layout)
    {
        public TextLayout Layout { get; } = layout;

        /// <summary>Built when the text is first drawn.</summary>
        public List<TextLayout.Run>? Runs { get; set; }

        public long LastUsed { get; set; }

        /// <summary>Let go: a label that holds it asks again.</summary>
        public bool IsDropped { get; private set; }

        public void Drop()
        {
            IsDropped = true;
            Runs?.ForEach(run => run.Blob.Dispose());
            Runs = null;
        }
    }

    /// <param name="layOut">Lays the text out, for one that is not kept.</param>
    public static Entry Get(in Key key, Func<TextLayout> layOut)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            if (entries.Count >= Kept)
                LetGo();
            entries[key] = entry = new Entry(layOut());
        }
        entry.LastUsed = Time.Frame;
        return entry;
    }

    /// <summary>Forgets every layout, for a new game.</summary>
    public static void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Drop();
        entries.Clear();
    }

    /// <summary>Lets go of those unused for a while, and at least the quarter unused the longest.</summary>
    static void LetGo()
    {
        long before = Time.Frame - FramesKept;
        var unused = entries.Where(pair => pair.Value.LastUsed < before).Select(pair => pair.Key).ToList();
        if (unused.Count < Kept / 4)
            unused = [.. entries.OrderBy(pair => pair.Value.LastUsed).Take(Kept / 4).Select(pair => pair.Key)];
        foreach (var key in unused)
        {
            if (entries.Remove(key, out var entry))
                entry.Drop();
        }
    }
}
