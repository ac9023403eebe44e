namespace NinefoldGuild;

/// <summary>An item at some level and the unit that brings it; owner 0 is nobody.</summary>
public sealed class OwnerItemIDData(int itemId = 0, int ownerUnitId = 0, int itemLevel = 0)
{
    public int m_iItemID = itemId;
    public int m_iOwnerUnitID = ownerUnitId;
    public int m_iItemLevel = itemLevel;
}
