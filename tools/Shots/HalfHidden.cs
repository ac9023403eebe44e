namespace NinefoldGuild.Tools;

/// <summary>
/// Texts that show only in part: a line that runs on under a panel, a box or a picture drawn after it, so that the eye
/// catches half a caption, as a screen's labels sticking out between the boxes of a dialog laid over it. A text wholly
/// hidden is not seen, and one on its own screen under a dimmer still is. A message that floats over a text, as a ticker
/// line, is judged where it lies by <see cref="LaidOver"/>, which knows what it may cross.
/// </summary>
static class HalfHidden
{
    /// <summary>A picture this opaque hides what it lies on; a dimmer lets it through.</summary>
    const float Opaque = 0.9f;

    /// <summary>
    /// Less of a text than this under something is the edge of a box that touches its line, above or below the
    /// letters; more than this, and what shows of it is too little to be read as a text.
    /// </summary>
    const float LeastHidden = 0.1f,
        MostHidden = 0.9f;

    /// <summary>A text this short on a picture is a mark of it: a count, "NEW", "~1T", a tag.</summary>
    const int MarkLength = 4;

    const int Across = 24,
        Down = 4;

    /// <summary>What sweeps across the screen for a moment, on purpose: the cut-in of a blow, the banner of a battle.</summary>
    static readonly HashSet<string> Sweeping = ["UICutScene", "UIPopupIntro"];

    public static IEnumerable<string> Faults(Sight sight)
    {
        var readable = sight.Readable.Select(text => text.Label).ToHashSet();
        foreach (var text in sight.Drawn)
        {
            if (Inspection.IsPassing(text.Label.Node))
                continue;
            var covers = sight
                .Covers.Where(cover =>
                    cover.Key > text.Key
                    && cover.Alpha >= Opaque
                    && cover.Box.Overlaps(text.Box)
                    && !Sight.IsWithin(cover.Picture.Node, text.Label.Node)
                    && !Inspection.IsPassing(cover.Picture.Node)
                    && !LaidOver.IsFloating(cover.Picture.Node)
                    && !Sight.IsAmong(cover.Picture.Node, Sweeping)
                    && !Inspection.IsPile(cover.Picture.Node, text.Label.Node)
                )
                .ToList();
            if (covers.Count == 0)
                continue;
            var (hidden, by) = Hidden(text, covers);
            if (hidden is < LeastHidden or > MostHidden)
                continue;
            // A small picture on a text that can be read is the plain check's, which knows which of those are meant.
            if (readable.Contains(text.Label) && !by.Any(sight.IsPanel))
                continue;
            // A count or a tag on a picture goes under a box with it, as an item's level with its item in the deck.
            if (
                (text.Words.Length <= MarkLength || !text.Words.Any(char.IsLetter)) && IsCutToo(sight.Beneath(text), by)
            )
                continue;
            var most = by.MaxBy(cover => cover.Ink.ShareOf(text.Box))!;
            yield return $"{text} shows in part, {hidden:0%} of it under {most}";
        }
    }

    static bool IsCutToo(Sight.Cover? surface, List<Sight.Cover> by) =>
        surface is not null && by.Any(cover => cover.Ink.ShareOf(surface.Box) is > 0f and < 1f);

    /// <summary>How much of the text's lines lies under the covers, and which of them lie on it.</summary>
    static (float Share, List<Sight.Cover> By) Hidden(Sight.Text text, List<Sight.Cover> covers)
    {
        int hidden = 0,
            all = 0;
        HashSet<Sight.Cover> by = [];
        foreach (var line in text.Lines)
        {
            for (int x = 0; x < Across; x++)
            {
                for (int y = 0; y < Down; y++)
                {
                    var point = line.PointAt(new Vector2((x + 0.5f) / Across, (y + 0.5f) / Down));
                    all++;
                    if (covers.FirstOrDefault(cover => cover.Ink.Covers(point)) is not { } cover)
                        continue;
                    hidden++;
                    by.Add(cover);
                }
            }
        }
        return (hidden / (float)all, [.. by]);
    }
}
