/*
 * Records an item's ID and level, and offers a nullable view object.
 */
namespace NinefoldGuild;

public partial class HaveItemData
{
    public int m_iItemID; // TODO
    public int m_iLevel; // TODO

    public ZidObjectItem? CreateItemObject(ZidDragController? controller) => null; // TODO
}
