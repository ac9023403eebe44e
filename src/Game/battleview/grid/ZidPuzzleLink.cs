namespace NinefoldGuild;

/// <summary>The strap between two neighbouring slots, with an arrow that points from a support to the item it helps.</summary>
public sealed class ZidPuzzleLink : ZidObjectActionBase
{
    public required Image m_imgBG;
    public required ZidArrow m_Arrow;

    /// <summary>At rest the arrow points from the lower slot to the higher one.</summary>
    public static ZidPuzzleLink Build(Node parent, string name, Vector2 low, Vector2 high)
    {
        var middle = (low + high) / 2f;
        var root = parent.Group(name, At.Point(middle.X, middle.Y)).Hidden();
        var rest = root.Group("objRest", At.Point());
        rest.Rotation = high.Y < low.Y ? -90f : 0f;
        return root.Add(
            new ZidPuzzleLink
            {
                m_imgBG = rest.Image("imgBG", "imgPuzzleLink", At.Center(64f, 34f)),
                m_Arrow = ZidArrow.Build(rest, At.Center(40f, 46f)),
            }
        );
    }

    /// <summary>How far the arrow of an upright link sits left of the gap's middle.</summary>
    const float UprightArrowShift = 10f;

    /// <summary>How far the strap of an upright link sits left of the gap's middle.</summary>
    const float UprightStrapShift = 4f;

    /// <summary>
    /// An upright link's arrow keeps to the left of the gap, whichever way it points: the level of the item below
    /// stands in that item's top right corner, and the arrow's head would lie on it. Its strap leans a little left too,
    /// off the value in the bottom right corner of the item above and short of the food in the top left one of the item
    /// below.
    /// </summary>
    void KeepArrowLeft()
    {
        if (m_Arrow.Node.Parent is not { Rotation: not 0f })
            return;
        // The rest turns the arrow a quarter clockwise, so that its up points to the screen's right; a link turned about
        // swaps them once more.
        float left = Node.Rotation == 0f ? -1f : 1f;
        m_Arrow.Node.Position = new Vector2(0f, left * UprightArrowShift);
        m_imgBG.Node.Position = new Vector2(0f, left * UprightStrapShift);
    }

    public void SetEnable(bool enable, int actionPos, int supportPos)
    {
        bool isNew = enable && !Node.IsActive;
        SetActive(enable);
        if (!enable)
            return;
        Node.Rotation = actionPos < supportPos ? 180f : 0f;
        KeepArrowLeft();
        if (!isNew)
            return;
        StopAllAction();
        SetScale(Node, 0f);
        SetScale(Node, 1.2f, UI_OPEN_ACTION_TIME);
        SetScale(Node, 1f, UI_OPEN_ACTION_TIME, delay: UI_OPEN_ACTION_TIME);
    }
}
