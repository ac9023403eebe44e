/*
 * Builds the node tree of one grid slot and hands its parts to the component, whose other half
 * shows and hides them. From back to front it holds the turn number, the lock and the node that
 * carries items, with a link hint sorted apart on the top layer. The hint has one arrow for each
 * side.
 */
namespace NinefoldGuild;

public sealed partial class ZidPuzzleSlot
{
    /// <summary>
    /// Must stay a direct child of the slot's root: a board supporter standing here looks for its
    /// slot at its parent's parent.
    /// </summary>
    public required Node m_objItemPos;
    public required Image m_imgLock;
    public required Image m_imgLinkSlot;
    /// <summary>
    /// SetLinkSlotImage switches the arms, not the images under them, so arrows of several sides
    /// can show together until the whole hint is taken away.
    /// </summary>
    public required Node m_objLinkSlotArrowLeft;
    public required Image m_imgLinkSlotArrowLeft;
    public required Node m_objLinkSlotArrowRight;
    public required Image m_imgLinkSlotArrowRight;
    public required Node m_objLinkSlotArrowTop;
    public required Image m_imgLinkSlotArrowTop;
    public required Node m_objLinkSlotArrowBottom;
    public required Image m_imgLinkSlotArrowBottom;
    public required Label m_txtOrder;

    public static ZidPuzzleSlot Build(Node parent, string name, Vector2 centre)
    {
        var root = parent
            .Image(name, "imgPuzzleSlot", At.Center(ZidObjectItem.Size, ZidObjectItem.Size, centre.X, centre.Y))
            .Node;
        var hint = root.Image("imgLinkSlot", Look.Outline, At.Fill(-2f), Look.Gold)
            .Sorted(InGameOrder.LinkHint, Layer.Top);
        // Each arrow points out of the slot at the neighbour on its side.
        var (left, right, top, bottom) = (
            BuildArrow(hint, "Left", 180f),
            BuildArrow(hint, "Right", 0f),
            BuildArrow(hint, "Top", 90f),
            BuildArrow(hint, "Bottom", 270f)
        );
        return root.Add(
            new ZidPuzzleSlot
            {
                m_txtOrder = root.Label("txtOrder", Look.Display.In(Look.SoftInk with { A = 0.4f }), At.Fill()),
                m_imgLock = root.Image("imgLock", "imgPuzzleSlot_Lock", At.Fill(-1f)),
                // Above every slot, for an item on its way from one to another.
                m_objItemPos = root.Group("objItemPos", At.Fill()).Sorted(InGameOrder.Grid + 1),
                m_imgLinkSlot = hint,
                m_objLinkSlotArrowLeft = left.Arm,
                m_imgLinkSlotArrowLeft = left.Arrow,
                m_objLinkSlotArrowRight = right.Arm,
                m_imgLinkSlotArrowRight = right.Arrow,
                m_objLinkSlotArrowTop = top.Arm,
                m_imgLinkSlotArrowTop = top.Arrow,
                m_objLinkSlotArrowBottom = bottom.Arm,
                m_imgLinkSlotArrowBottom = bottom.Arrow,
                m_HighlightMask = BuildHighlight(root, overhang: 2f),
            }
        );
    }

    /// <summary>
    /// The arrow sits half an item's size along the arm's x axis, so turning the arm carries it to
    /// its edge and points it outwards: 0 is right, 90 is top. It has no picture until
    /// SetLinkSlotImage chooses the support or the action one.
    /// </summary>
    static (Node Arm, Image Arrow) BuildArrow(Node hint, string side, float degrees)
    {
        var arm = hint.Group($"objLinkSlotArrow{side}", At.Point());
        arm.Rotation = degrees;
        return (arm, arm.Image($"imgLinkSlotArrow{side}", null, At.Center(44f, 48f, x: ZidObjectItem.Size / 2f)));
    }
}
