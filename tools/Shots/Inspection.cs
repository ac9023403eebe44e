namespace NinefoldGuild.Tools;

/// <summary>What a player would stumble on in a still picture of the screen.</summary>
static class Inspection
{
    /// <summary>Smaller text than this, in pixels of the window as it first opens, is hard to read.</summary>
    public const float SmallestReadable = 11f;

    /// <summary>
    /// Two texts, or a picture and a text, may touch by this share of a line's height before they read as one on top
    /// of the other: the ink of a letter rarely fills the box from its baseline to the top of a capital.
    /// </summary>
    const float Touch = 0.15f;

    /// <summary>How far up from a text or a picture to look for the piece of a pile that holds it.</summary>
    const int PileDepth = 4;

    /// <summary>The share of a line under a picture that hides part of a letter: one sample in twenty-four.</summary>
    const float CoveredShare = 0.04f;

    /// <summary>A picture drawn over a text at least this opaque hides the letters under it.</summary>
    const float CoveringAlpha = 0.6f;

    /// <summary>
    /// What passes over the screen on purpose: the hand that points at what a lesson asks for, the values that fly up
    /// where they are won or lost, the glow at the screen's edge as the party is hit, and the cards of a level-up as they
    /// are dealt.
    /// </summary>
    static readonly HashSet<string> Passing =
    [
        "UITargetHighlight",
        "UIValueOperator",
        "UIGachaCard",
        "UIAllyHitEffect",
    ];

    public static IEnumerable<string> Faults(Sight sight)
    {
        var texts = sight.Readable;
        foreach (var (i, text) in texts.Index())
        {
            if (IsPassing(text.Label.Node))
                continue;
            if (text.Pixels < SmallestReadable)
                yield return $"{text} shows at {text.Pixels:0.0} px";
            // A label straight inside a clipping box, as a text field's, scrolls there rather than shrinking.
            if (text.Label.Overflows && text.Label.Node.Parent is not { ClipsChildren: true })
                yield return $"{text} does not fit its box";
            if (Paper.IsUnder(text, sight) && Paper.PaleColors(text.Label).ToList() is [_, ..] pale)
                yield return $"{text} is pale on paper ({string.Join(", ", pale.Select(Hex))})";
            foreach (var cover in sight.Over(text, CoveringAlpha).Where(cover => IsLaidOn(cover, text, sight)))
                yield return $"{text} is under the picture {cover}";
            foreach (var other in texts.Skip(i + 1).Where(other => !IsPassing(other.Label.Node) && Meets(text, other)))
                yield return $"{text} runs into {other}";
        }
        foreach (string fault in HalfHidden.Faults(sight))
            yield return fault;
    }

    /// <summary>
    /// Whether a picture is in the way of a text. A panel, a shade or a curtain hides rather than covers; a mark on the text itself (a strike through a price) is part of it; and some pictures
    /// are meant to lie on whatever is there.
    /// </summary>
    static bool IsLaidOn(Sight.Cover cover, Sight.Text text, Sight sight) =>
        !sight.IsPanel(cover)
        && !Sight.IsWithin(cover.Picture.Node, text.Label.Node)
        && !IsPassing(cover.Picture.Node)
        && !IsPile(cover.Picture.Node, text.Label.Node)
        && !IsPassing(text.Label.Node)
        && Meets(cover, text);

    /// <summary>Whether the two lie in like pieces side by side, as the items heaped in the item box, which overlap.</summary>
    public static bool IsPile(Node picture, Node text)
    {
        var pieces = Ancestors(text).Take(PileDepth).ToList();
        return Ancestors(picture)
            .Take(PileDepth)
            .Any(mine =>
                pieces.Any(theirs => theirs != mine && theirs.Name == mine.Name && theirs.Parent == mine.Parent)
            );
    }

    static IEnumerable<Node> Ancestors(Node node)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
            yield return at;
    }

    static string Hex(Color color) =>
        $"#{(int)(color.R * 255f + 0.5f):x2}{(int)(color.G * 255f + 0.5f):x2}{(int)(color.B * 255f + 0.5f):x2}";

    public static bool IsPassing(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (Passing.Contains(at.Name))
                return true;
        }
        return false;
    }

    static bool Meets(Sight.Text a, Sight.Text b)
    {
        // A second copy of the same words in about the same place is a shadow, or a socket's mark under its button.
        if (a.Words == b.Words && Vector2.Distance(a.Box.Center, b.Box.Center) < 0.5f * a.Lines[0].Size.Y)
            return false;
        return a.Lines.Any(mine => b.Lines.Any(theirs => Meets(mine, theirs, Math.Min(mine.Size.Y, theirs.Size.Y))));
    }

    /// <summary>A picture meets a text where its opaque part lies on a letter's worth of a line.</summary>
    static bool Meets(Sight.Cover cover, Sight.Text text) =>
        text.Lines.Any(line => cover.Box.Overlaps(line) && cover.Ink.ShareOf(line) >= CoveredShare);

    static bool Meets(Rect a, Rect b, float height)
    {
        var both = a.Intersect(b);
        return both.Size.X > Touch * height && both.Size.Y > Touch * height;
    }
}
