namespace NinefoldGuild.Tools;

/// <summary>
/// A ticker line or a floating value that lies on something the player came to look at: a window, a dialog, a panel,
/// a figure, a button or a text. What they may cross is the scenery, the wide backdrops that fill the screen, and what
/// a shade dims, unless it is the window of a popup still open under the topmost, to which the player goes back.
/// </summary>
static class LaidOver
{
    /// <summary>
    /// The messages that float over the screen: the ticker's lines and the values on a dark plate. A number on paper
    /// stands on the counter that it changes, and belongs there.
    /// </summary>
    static readonly HashSet<(string View, string Plate)> Floating =
    [
        ("UIIngameInfoInstance", "imgPlate"),
        ("objValue", "imgBGForBattleInfo"),
    ];

    /// <summary>A picture at least this share of the screen's height, and as wide as a panel, is a backdrop.</summary>
    const float BackdropHeight = 0.4f;

    /// <summary>A picture this opaque over this much of a message's plate hides it.</summary>
    const float HidingAlpha = 0.6f,
        HiddenShare = 0.9f;

    /// <summary>The share of a message's plate that may lie on a thing, as where their edges touch.</summary>
    const float Touch = 0.08f;

    public static IEnumerable<string> Faults(Sight sight)
    {
        var holes = Holes(App.Scene.Root).ToList();
        var beneath = WindowsBeneath();
        foreach (var message in Messages(sight))
        {
            var (plate, key) = (message.Plate, message.Key);
            if (IsHidden(message, sight))
                continue;
            var under = sight.Covers.Where(cover =>
                cover.Key < key && cover.Box.Overlaps(plate) && !IsFloating(cover.Picture.Node)
            );
            foreach (var cover in under.Where(cover => !IsBackdrop(cover, sight)))
            {
                var both = plate.Intersect(cover.Box);
                if (
                    cover.Ink.ShareOf(both) * Area(both) < Touch * Area(plate)
                    || IsDimmed(cover.Picture.Node, cover.Key, both, key)
                )
                    continue;
                yield return $"{message} lies on the picture {cover}";
            }
            // The plate hides the texts that it lies on, so those are looked for among all that show.
            foreach (var text in sight.Drawn.Where(text => text.Key < key && !IsFloating(text.Label.Node)))
            {
                var lines = text.Lines.Where(line => Area(line.Intersect(plate)) > Touch * Area(line));
                if (lines.Any(line => !IsDimmed(text.Label.Node, text.Key, line.Intersect(plate), key)))
                    yield return $"{message} lies on {text}";
            }
        }

        // Under a shade or a backdrop drawn later over the place where the two meet, outside the holes that a shade
        // leaves for what a lesson points at. One drawn elsewhere, as the table below the stage, dims nothing there.
        bool IsDimmed(Node node, long under, Rect both, long key) =>
            !beneath.Any(window => Sight.IsWithin(node, window))
            && sight.Covers.Any(shade =>
                shade.Key > under
                && shade.Key < key
                && IsBackdrop(shade, sight)
                && shade.Ink.ShareOf(both) >= HiddenShare
                && !holes.Any(hole => hole.Overlaps(both) && hole.Cuts(shade.Key))
            );
    }

    /// <summary>The windows of the popups open under the topmost, which its shade dims while they wait for the player.</summary>
    static List<Node> WindowsBeneath() =>
        ZidPopupManager.GetInstance()?.GetPopupList() is { Count: > 1 } open
            ? [.. open.Take(open.Count - 1).Select(ZidIngameInfo.FindWindow).OfType<Node>()]
            : [];

    sealed record Message(Node View, string Words, Rect Plate, long Key)
    {
        public override string ToString() => $"\"{Words}\" ({View.Path})";
    }

    /// <summary>Each message that shows, by its plate and the words on it, fading ones included: a line on its way in
    /// or out still shows on what it crosses.</summary>
    static IEnumerable<Message> Messages(Sight sight)
    {
        foreach (var plate in sight.Covers.Concat(sight.FadingCovers))
        {
            if (plate.Picture.Node is not { Parent: { } view } node || !Floating.Contains((view.Name, node.Name)))
                continue;
            // One that is squeezed as it opens or closes is on its way, and not yet or no longer read.
            var words = sight
                .Readable.Concat(sight.Fading)
                .FirstOrDefault(text => Sight.IsWithin(text.Label.Node, view) && !float.IsNaN(text.Pixels))
                ?.Words;
            if (words is not null)
                yield return new Message(view, words, plate.Box, plate.Key);
        }
    }

    /// <summary>Whether a message is under what is drawn after it, as a line that a popup over the ticker hides.</summary>
    static bool IsHidden(Message message, Sight sight) =>
        sight.Covers.Any(cover =>
            cover.Key > message.Key
            && !IsFloating(cover.Picture.Node)
            && cover.Alpha >= HidingAlpha
            && cover.Ink.ShareOf(message.Plate) >= HiddenShare
        );

    /// <summary>What floats itself, or passes over the screen on purpose, as the cards of a level-up as they are dealt.</summary>
    public static bool IsFloating(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Name is "UIIngameInfoInstance" or "UIValueOperatorInstance" or "UIGachaCard")
                return true;
        }
        return false;
    }

    /// <summary>
    /// A tall picture as wide as a panel, or one laid out across the whole screen however little of it is inked, as a
    /// turning sunburst: the ticker takes either for scenery, so its lines may cross it.
    /// </summary>
    static bool IsBackdrop(Sight.Cover cover, Sight sight) =>
        sight.IsPanel(cover)
            ? cover.Box.Size.Y >= BackdropHeight * sight.View.Size.Y
            : cover.Picture.Node.WorldRect is var laidOut
                && laidOut.Size.X >= sight.View.Size.X
                && laidOut.Size.Y >= BackdropHeight * sight.View.Size.Y;

    /// <summary>Where a mask cuts a hole, and in which of the pictures drawn.</summary>
    sealed record Hole(Rect Box, Layer? Layer, int BackOrder, int FrontOrder)
    {
        public bool Overlaps(Rect box) => Box.Overlaps(box);

        /// <summary>Whether the hole is in the picture of that key, as the walk of the scene sorts it.</summary>
        public bool Cuts(long key)
        {
            var layer = (Layer)(key >> 56);
            int order = (int)((key - ((long)layer << 56)) >> 22);
            return (Layer ?? layer) == layer && order >= BackOrder && order <= FrontOrder;
        }
    }

    static IEnumerable<Hole> Holes(Node node)
    {
        foreach (var child in node.Children.Where(child => child.IsActive))
        {
            if (child.Get<SpriteMask>() is { Enabled: true } mask)
                yield return new Hole(child.WorldRect, mask.Layer, mask.BackOrder, mask.FrontOrder);
            foreach (var hole in Holes(child))
                yield return hole;
        }
    }

    static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Size.X * rect.Size.Y;
}
