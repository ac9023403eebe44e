namespace NinefoldGuild;

public partial class ZidItemManager : ZidSingleton
{
    public int GetInventoryItemNum(InventoryType type, bool ignoreNoStart) => 0; // TODO

    public ItemData? GetItemData(int itemId, bool useLog = true) => null; // TODO

    public void CreateHaveItem(
        int itemId,
        int level,
        bool useValueOperator,
        bool useIngameInfo,
        bool useNewMark,
        int ownerUnitId
    ) { } // TODO

    public HaveItemData? GetHaveItemData(int itemUid) => null; // TODO
}
