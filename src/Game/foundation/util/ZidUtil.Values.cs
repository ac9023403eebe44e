namespace NinefoldGuild;

public static partial class ZidUtil
{
    public static int GetMaxInventorySize(InventoryType type) =>
        type == InventoryType.Use ? MAX_USE_INVENTORY_SLOT : MAX_TRASH_SLOT;
}
