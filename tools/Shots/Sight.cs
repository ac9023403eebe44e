using System.Text.RegularExpressions;

namespace NinefoldGuild.Tools;

/// <summary>
/// What a player sees of a scene: every text and picture where it shows, in the order in which they are drawn, and
/// which texts are hidden under something drawn after them.
/// </summary>
sealed partial class Sight : SceneWalk
{
    /// <summary>The width of the window as it first opens, in pixels; the game's column fills it.</summary>
    public const float WindowWidth = 486f;

    /// <summary>A text fainter than this is fading in or out, and is not yet read.</summary>
    const float FaintestRead = 0.35f;

    /// <summary>
    /// A text or picture fading in or out still shows down to this strength: the ticker's dark words at a tenth of
    /// theirs still darken the paper or the wood they cross by some twenty levels in 255, which an eye makes out as a
    /// smear; at a twentieth they sink into the shading drawn on either, and no one sees them.
    /// </summary>
    const float FaintestSeen = 0.1f;

    /// <summary>
    /// A picture at least this opaque and as wide as the column, over a whole text, hides it: a popup's dimmer, a
    /// curtain, a panel. A smaller one that covers a text is in its way.
    /// </summary>
    const float HidingAlpha = 0.4f;

    public const float PanelShare = 0.9f;

    /// <summary>A line this much under a picture cannot be read at all.</summary>
    const float HiddenShare = 0.9f;

    /// <summary>A line at least this much out of its scroll view is being scrolled away, and is not read.</summary>
    const float ClippedShare = 0.1f;

    readonly List<Text> texts = [];
    readonly List<Text> blanks = [];
    readonly List<Cover> covers = [];
    readonly List<Text> fadingTexts = [];
    readonly List<Cover> fadingCovers = [];
    readonly float windowScale;

    Sight(Scene scene)
    {
        (windowScale, View) = (WindowWidth / scene.Camera.ColumnWidth, scene.Camera.View);
        Walk(scene);
        texts.Sort((a, b) => a.Key.CompareTo(b.Key));
        covers.Sort((a, b) => a.Key.CompareTo(b.Key));
        fadingTexts.Sort((a, b) => a.Key.CompareTo(b.Key));
        fadingCovers.Sort((a, b) => a.Key.CompareTo(b.Key));
        Readable = [.. texts.Where(text => !IsHidden(text))];
    }

    /// <summary>
    /// A label that shows, with its lines in world space and its type size in pixels of the window (not a number while
    /// it opens or closes).
    /// </summary>
    public sealed record Text(Label Label, string Words, IReadOnlyList<Rect> Lines, float Pixels, long Key)
    {
        public Rect Box => Lines.Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

        public override string ToString() => $"\"{Words}\" ({Label.Node.Path})";
    }

    /// <summary>A picture that shows, by the part of it that is not transparent.</summary>
    public sealed record Cover(Picture Picture, Ink Ink, Rect Box, float Alpha, long Key)
    {
        public override string ToString() => $"{Picture.Sprite?.Name} ({Picture.Node.Path})";
    }

    protected override bool IsPosed => true;

    /// <summary>The texts that show and are not hidden, in the order in which they are drawn.</summary>
    public IReadOnlyList<Text> Readable { get; }

    public IReadOnlyList<Cover> Covers => covers;

    /// <summary>Every text that is drawn, whether or not something hides it, in the order in which they are drawn.</summary>
    public IReadOnlyList<Text> Drawn => texts;

    /// <summary>The texts fading in or out, too faint to be read but not to be seen, in the order in which they are drawn.</summary>
    public IReadOnlyList<Text> Fading => fadingTexts;

    /// <summary>The pictures fading in or out, too faint to hide anything but not to be seen.</summary>
    public IReadOnlyList<Cover> FadingCovers => fadingCovers;

    /// <summary>The labels drawn with no words, each by its box, as a bar left empty.</summary>
    public IReadOnlyList<Text> Blanks => blanks;

    /// <summary>The part of the world that shows.</summary>
    public Rect View { get; }

    /// <summary>Pixels of the window per world unit.</summary>
    public float WindowScale => windowScale;

    public static Sight Of(Scene scene) => new(scene);

    /// <summary>The pictures drawn over the text, opaque enough to hide what they cover.</summary>
    public IEnumerable<Cover> Over(Text text, float alpha) =>
        covers.Where(cover => cover.Key > text.Key && cover.Alpha >= alpha && cover.Box.Overlaps(text.Box));

    /// <summary>The topmost picture drawn before the text that lies under the whole of it: the surface it is set on.</summary>
    public Cover? Beneath(Text text)
    {
        var box = text.Box;
        return covers.LastOrDefault(cover => cover.Key < text.Key && Contains(cover.Box, box));
    }

    protected override void Visit(Node node, in State state)
    {
        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true } graphic)
                continue;
            if (graphic is SpriteMask || graphic.MaskMode == MaskMode.VisibleInside)
                continue;
            var layer = graphic.Layer ?? state.Canvas?.Layer ?? Layer.Default;
            int order = graphic.Order ?? state.Canvas?.Order ?? 0;
            if (graphic is Label label)
                See(label, state, NextKey(layer, order));
            else if (graphic is Picture { Sprite: not null } picture)
                See(picture, state, NextKey(layer, order));
        }
    }

    void See(Label label, in State state, long key)
    {
        float alpha = state.Alpha * label.Color.A;
        if (alpha < FaintestSeen)
            return;
        bool isFading = alpha < FaintestRead;
        string words = TagPattern().Replace(label.Text, "").Trim();
        if (words.Length == 0)
        {
            if (!isFading && label.Node.Size is { X: > 0f, Y: > 0f })
                blanks.Add(new Text(label, "", [label.Node.Rect.Transform(state.Matrix)], float.NaN, key));
            return;
        }
        List<Rect> lines = [];
        foreach (var line in label.LineBoxes())
        {
            var seen = line.Transform(state.Matrix);
            var kept = seen.Intersect(state.Clip);
            if (!kept.IsEmpty && Area(kept) >= (1f - ClippedShare) * Area(seen))
                lines.Add(kept);
        }
        if (lines.Count == 0)
            return;
        var matrix = state.Matrix;
        var scale = new Vector2(
            new Vector2(matrix.M11, matrix.M12).Length(),
            new Vector2(matrix.M21, matrix.M22).Length()
        );
        // A text squeezed on one axis is opening or closing, and its size is on its way.
        bool isSettled = MathF.Abs(scale.X - scale.Y) <= 0.02f * scale.X;
        float pixels = isSettled ? label.ShownFontSize * scale.Y * windowScale : float.NaN;
        string shown = words.Length > 40 ? words[..39] + "..." : words;
        (isFading ? fadingTexts : texts).Add(new Text(label, shown.ReplaceLineEndings(" "), lines, pixels, key));
    }

    void See(Picture picture, in State state, long key)
    {
        float alpha = state.Alpha * picture.Color.A * (picture is SpriteRenderer sprite ? sprite.Alpha : 1f);
        if (alpha < FaintestSeen)
            return;
        var ink = new Ink(picture, state.Matrix);
        var box = ink.Box.Intersect(state.Clip);
        if (!box.IsEmpty)
            (alpha < HidingAlpha ? fadingCovers : covers).Add(new Cover(picture, ink, box, alpha, key));
    }

    bool IsHidden(Text text)
    {
        // What fills a place hides the place's own mark, as an item on a slot hides the slot's number or its "Sold".
        var place = text.Label.Node.Parent?.Parent;
        foreach (
            var cover in Over(text, HidingAlpha).Where(cover => IsPanel(cover) || IsWithin(cover.Picture.Node, place))
        )
        {
            if (text.Lines.All(line => Contains(cover.Box, line)))
                return true;
        }
        return false;
    }

    /// <summary>Whether a picture is as wide as the column: a panel, a shade or a curtain.</summary>
    public bool IsPanel(Cover cover) => cover.Box.Size.X >= PanelShare * View.Size.X;

    static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>Whether the node, or one that holds it, goes by one of the names.</summary>
    public static bool IsAmong(Node node, IReadOnlySet<string> names)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (names.Contains(at.Name))
                return true;
        }
        return false;
    }

    public static bool IsWithin(Node node, Node? ancestor)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at == ancestor)
                return true;
        }
        return false;
    }

    static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Size.X * rect.Size.Y;

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex TagPattern();
}
