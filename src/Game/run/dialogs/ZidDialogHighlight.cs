using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>
/// A hole in a dimmer, with a pulsing outline. It follows its target and is no child of it, so that the target's layout
/// and clipping leave it alone.
/// </summary>
public sealed partial class ZidDialogHighlight : ZidObjectActionBase
{
    public required SpriteMask m_sprHighlightMask;
    public required SpriteRenderer m_sprOutHighlightImage;

    public Node? Target
    {
        get => field.OrNull();
        private set;
    }

    /// <param name="sortingOrder">That of the dimmer.</param>
    public static ZidDialogHighlight? CreateDialogHighlight(Node target, int sortingOrder) =>
        target.Size == Vector2.Zero
            ? ZidUtil.Warn<ZidDialogHighlight?>("Not Have RectTransform for DialogHighlight!", null)
            : Prefabs.Create<ZidDialogHighlight>(App.Scene.Root).Init(target, sortingOrder);

    ZidDialogHighlight Init(Node target, int sortingOrder)
    {
        Target = target;
        (m_sprHighlightMask.BackOrder, m_sprHighlightMask.FrontOrder) = (sortingOrder - 1, sortingOrder + 1);
        // Over the dimmer, which is older, and under the dialog.
        m_sprOutHighlightImage.Order = sortingOrder;
        ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndIn, m_sprOutHighlightImage);
        Follow();
        return this;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Follow();
    }

    void Follow()
    {
        var area = Target is { IsActiveInTree: true } target ? VisiblePart(target) : default;
        m_sprHighlightMask.Enabled = m_sprOutHighlightImage.Enabled = !area.IsEmpty;
        if (!area.IsEmpty)
            (Node.Position, Node.Size) = (area.Center, area.Size);
    }

    /// <summary>
    /// The target's box with whatever it draws beyond it, as a tag over a card's edge, cut to what clips it: the ring
    /// goes round the whole of what the player is shown.
    /// </summary>
    static Rect VisiblePart(Node target)
    {
        var area = target.WorldRect;
        if (!target.ClipsChildren)
            TakeInParts(target, ref area);
        for (var above = target.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                area = area.Intersect(above.WorldRect);
        }
        return area;
    }

    /// <summary>Widens the area to the shown pictures and words under a node, short of what a part of it clips.</summary>
    static void TakeInParts(Node node, ref Rect area)
    {
        foreach (var part in node.LivingChildren)
        {
            if (!part.IsActive || part.Alpha <= 0f)
                continue;
            if (part.Get<Graphic>() is { Enabled: true } && part.WorldRect is { IsEmpty: false } box)
                area = new Rect(Vector2.Min(area.Min, box.Min), Vector2.Max(area.Max, box.Max));
            if (!part.ClipsChildren)
                TakeInParts(part, ref area);
        }
    }
}
