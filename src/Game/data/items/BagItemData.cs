using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>One slot of a bag: an item and its level.</summary>
public sealed class BagItemData(int itemId, int level)
{
    public int m_iItemID = itemId;
    public int m_iLevel = level;

    public BagItemData()
        : this(0, 0) { }

    public ItemData? GetItemData() => Tables.GetItemData(m_iItemID);
}
