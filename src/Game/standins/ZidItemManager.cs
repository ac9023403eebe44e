/*
 * Singleton for item definitions and owned items: it looks both up, creates owned items and lists
 * items by target.
 */
namespace NinefoldGuild;

public partial class ZidItemManager : ZidSingleton
{
    public int GetInventoryItemNum(InventoryType type, bool ignoreNoStart) => 0; // TODO

    public ItemData? GetItemData(int itemId, bool useLog = true) => null; // TODO

    /// <summary>
    /// The second argument is the level here but the count in the longer overload, so moving a call
    /// between them means reordering its arguments.
    /// </summary>
    public void CreateHaveItem(
        int itemId,
        int level,
        bool useValueOperator,
        bool useIngameInfo,
        bool useNewMark,
        int ownerUnitId
    ) { } // TODO

    /// <summary>
    /// Takes the owned item's uid, not the item ID that GetItemData expects.
    /// </summary>
    public HaveItemData? GetHaveItemData(int itemUid) => null; // TODO

    public void UpdateItemFoodInfo() { } // TODO

    public void CreateHaveItem(
        int itemId,
        int count,
        int level,
        bool useValueOperator,
        bool useIngameInfo,
        bool useNewMark,
        int ownerUnitId,
        bool ignoreReadyTime
    ) { } // TODO

    public List<(int ItemId, int Level)> GetItemListByTarget(ValueType type, int id) => []; // TODO

    public int GetItemIDForCustomBag(int gachaId, bool onlyActiveStartItem) => 0; // TODO
}
