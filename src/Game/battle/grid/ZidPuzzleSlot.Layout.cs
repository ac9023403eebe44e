/*
 * Builds the nodes of one slot and the component that refers to them. The arrows hang under the
 * link hint, so SetLinkSlotImage switches the hint as a whole and the arrows one by one.
 */
namespace NinefoldGuild;

public sealed partial class ZidPuzzleSlot
{
    public required Label m_txtOrder;
    public required Image m_imgLock;
    public required Node m_objItemPos;
    public required Image m_imgLinkSlot;
    /// <summary>
    /// Holds the four sides only; SetLinkSlotImage lights no arrow for any other value, such as
    /// None.
    /// </summary>
    public required Dictionary<StandardType, Image> m_dictLinkSlotArrow;

    public static ZidPuzzleSlot Build(Node parent, string name, Vector2 centre)
    {
        var root = parent
            .Image(name, "imgPuzzleSlot", At.Center(ZidObjectItem.Size, ZidObjectItem.Size, centre.X, centre.Y))
            .Node;
        var hint = root.Image("imgLinkSlot", Look.Outline, At.Fill(-2f), Look.Gold)
            .Sorted(InGameOrder.LinkHint, Layer.Top);
        return root.Add(
            new ZidPuzzleSlot
            {
                m_txtOrder = root.Label("txtOrder", Look.Display.In(Look.SoftInk with { A = 0.4f }), At.Fill()),
                m_imgLock = root.Image("imgLock", "imgPuzzleSlot_Lock", At.Fill(-1f)),
                // Above every slot, for an item on its way from one to another.
                m_objItemPos = root.Group("objItemPos", At.Fill()).Sorted(InGameOrder.Grid + 1),
                m_imgLinkSlot = hint,
                m_dictLinkSlotArrow = new()
                {
                    [StandardType.Right] = BuildArrow(hint, 0f),
                    [StandardType.Top] = BuildArrow(hint, 90f),
                    [StandardType.Left] = BuildArrow(hint, 180f),
                    [StandardType.Bottom] = BuildArrow(hint, 270f),
                },
                m_HighlightMask = BuildHighlight(root, overhang: 2f),
            }
        );
    }

    static Image BuildArrow(Node hint, float degrees)
    {
        // The arm turns about its own point and carries the arrow with it. The arrow sits half an
        // item's size along x, so 0 degrees leaves it at one edge and 180 brings it to the
        // opposite one.
        var arm = hint.Group("objLinkSlotArrow", At.Point());
        arm.Rotation = degrees;
        // Has no picture yet: SetLinkSlotImage picks one for giving or receiving support each time
        // it shows the arrow.
        return arm.Image("imgLinkSlotArrow", null, At.Center(44f, 48f, x: ZidObjectItem.Size / 2f));
    }
}
