/*
 * Groups an item ID, its owning unit and a level as one record.
 */
namespace NinefoldGuild;

public partial class OwnerItemIDData
{
    public int m_iItemID; // TODO
    public int m_iOwnerUnitID; // TODO
    public int m_iItemLevel; // TODO

    /// <summary>
    /// The arguments are not copied into the fields, which stay 0 after construction.
    /// </summary>
    public OwnerItemIDData(int itemId, int ownerUnitId, int level) { } // TODO
}
