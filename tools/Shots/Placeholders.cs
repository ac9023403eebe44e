using System.Text.RegularExpressions;

namespace NinefoldGuild.Tools;

/// <summary>
/// A label that says nothing where its row names something: a bar left empty, or holding only a dash, under a hero's
/// portrait; a "?" or "?????" beside an item; a text's key in place of its words. A lone mark with nothing beside it,
/// as the "?" of a tile not yet seen, is the mark itself, and so is a mark greyed out as the game greys what is not
/// chosen yet, as the chance of a combine before its items are chosen.
/// </summary>
static partial class Placeholders
{
    /// <summary>A row is no taller than this, in world units: a card with its picture and caption.</summary>
    const float TallestRow = 320f;

    /// <summary>How many parents up from a label its row may be.</summary>
    const int RowDepth = 3;

    /// <summary>A bar under a label is no taller than this many times the label's box.</summary>
    const float BarHeight = 3f;

    public static IEnumerable<string> Faults(Sight sight)
    {
        foreach (var text in sight.Readable.Where(text => IsPlaceholder(Plain(text.Label.Text))))
        {
            if (!IsGreyed(text.Label) && Namer(text, sight) is { } namer)
                yield return $"{text} holds only a placeholder beside {namer}";
        }
        foreach (var blank in sight.Blanks.Where(blank => !IsCovered(blank, sight)))
        {
            if (BarOf(blank, sight) is { } bar && Namer(blank, sight) is { } namer)
                yield return $"\"\" ({blank.Label.Node.Path}) leaves its bar {bar.Picture.Sprite?.Name} empty beside {namer}";
        }
    }

    /// <summary>Only dashes, question marks and dots, or a text's key or a name from the code.</summary>
    public static bool IsPlaceholder(string words) =>
        words.Length > 0 && (MarksOnly().IsMatch(words) || Key().IsMatch(words));

    static string Plain(string text) => Tags().Replace(text, "").Trim();

    /// <summary>Whether every word of the label is in the game's grey, which says that nothing is chosen yet.</summary>
    static bool IsGreyed(Label label)
    {
        var grey = ZidUtil.GetColorByType(ColorType.Gray);
        return Paper.ColorsOfWords(label).All(color => IsNear(color, grey));

        static bool IsNear(Color a, Color b) =>
            MathF.Abs(a.R - b.R) < 0.01f && MathF.Abs(a.G - b.G) < 0.01f && MathF.Abs(a.B - b.B) < 0.01f;
    }

    /// <summary>What, in the label's row, names what the label is about: another text, or a picture.</summary>
    static string? Namer(Sight.Text text, Sight sight)
    {
        var at = text.Label.Node.Parent;
        for (int depth = 0; depth < RowDepth && at is not null; depth++, at = at.Parent)
        {
            if (at.WorldRect.Size.Y > TallestRow)
                return null;
            var row = at;
            if (
                sight.Readable.FirstOrDefault(other =>
                    other.Label != text.Label
                    && Sight.IsWithin(other.Label.Node, row)
                    && !IsPlaceholder(Plain(other.Label.Text))
                ) is
                { } name
            )
                return name.ToString();
            if (
                sight.Covers.FirstOrDefault(cover =>
                    Sight.IsWithin(cover.Picture.Node, row)
                    && !Holds(cover.Box, text.Box)
                    && !cover.Picture.Sprite!.IsSliced
                ) is
                { } picture
            )
                return $"the picture {picture}";
        }
        return null;
    }

    /// <summary>
    /// The picture drawn right under an empty label, about its size, that was made to hold its words and holds nothing
    /// else: not an item's frame with its picture on it, nor a dialog's box with its speaker.
    /// </summary>
    static Sight.Cover? BarOf(Sight.Text blank, Sight sight)
    {
        var bar = sight.Covers.LastOrDefault(cover =>
            cover.Key < blank.Key
            && Holds(cover.Box, blank.Box)
            && cover.Box.Size.Y <= BarHeight * blank.Box.Size.Y
            && (cover.Picture.Node == blank.Label.Node.Parent || cover.Picture.Node.Parent == blank.Label.Node.Parent)
        );
        if (bar is null)
            return null;
        bool isBare =
            !sight.Covers.Any(cover =>
                cover != bar && cover.Box.Overlaps(bar.Box) && (cover.Key > bar.Key || Holds(bar.Box, cover.Box))
            ) && !sight.Readable.Any(text => text.Box.Overlaps(bar.Box));
        return isBare ? bar : null;
    }

    /// <summary>Whether something drawn after the label lies on all of it: a popup's dimmer, a panel.</summary>
    static bool IsCovered(Sight.Text blank, Sight sight) =>
        sight.Covers.Any(cover => cover.Key > blank.Key && cover.Alpha >= 0.4f && Holds(cover.Box, blank.Box));

    static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;

    [GeneratedRegex(@"^[\p{Pd}?？.…・_*~\s]+$")]
    private static partial Regex MarksOnly();

    /// <summary>A text's key ("co_115"), or a name as the code writes it ("rankingHelp", "imgIcon_Time").</summary>
    [GeneratedRegex(@"^(?:[a-z]{2,4}_[0-9a-z_]+|[a-z]+(?:[A-Z][a-z0-9]*)+(?:_\w+)?)$")]
    private static partial Regex Key();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
