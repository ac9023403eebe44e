namespace NinefoldGuild;

/// <summary>The base or the material slot of the upgrade panel: its item view, its item and its drop target.</summary>
public sealed class ComposeItemElement(ZidObjectItem objectItem, HaveItemData? haveItemData, Node dragPos)
{
    public ZidObjectItem m_ObjectItem = objectItem;
    public HaveItemData? m_HaveItemData = haveItemData;
    public Node m_objDragPos = dragPos;
}
