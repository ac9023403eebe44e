/*
 * Describes one bag by ID, with level 1 and an item list.
 */
namespace NinefoldGuild;

public partial class HaveBagData
{
    public int m_iBagID; // TODO

    public int GetBagLevel() => 1; // TODO

    /// <summary>
    /// Builds a new empty list per call, so adding to the result changes nothing here.
    /// </summary>
    public List<BagItemData> GetBagItemDataList() => []; // TODO
}
