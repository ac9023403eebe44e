namespace NinefoldGuild;

/// <summary>Anything that an item can be dropped on. It tells its controller when a drag passes over it.</summary>
public class ZidObjectDragItemTarget : ZidObjectActionBase, IDropTarget
{
    public DragItemTargetType m_eDragItemTargetType;
    public ZidDragController? m_DragController;

    /// <summary>Adds a shape that lets its node shine through the dimmer of a drag. It starts switched off.</summary>
    public static SpriteMask BuildHighlight(Node parent, float overhang = 0f) =>
        parent
            .Group("sprHighlightMask", At.Fill(-overhang))
            .Add(
                new SpriteMask
                {
                    BackOrder = InGameOrder.DragDimmer,
                    FrontOrder = InGameOrder.DragDimmer,
                    Enabled = false,
                }
            );

    public void SetDropTarget(DragItemTargetType type, ZidDragController? controller) =>
        (m_eDragItemTargetType, m_DragController) = (type, controller);

    public virtual void OnPointerEnter() => m_DragController?.SetEnterTarget(this);

    public virtual void OnPointerExit() => m_DragController?.DeleteEnterTarget(this);
}
