/*
 * Component that tags a drop target with its type.
 */
namespace NinefoldGuild;

public partial class ZidObjectDragItemTarget : Component
{
    public DragItemTargetType m_eDragItemTargetType; // TODO
}
