/*
 * Singleton giving a nullable drag controller and taking inventory refreshes.
 */
namespace NinefoldGuild;

public partial class ZidInventoryManager : ZidSingleton
{
    public ZidDragController? GetDragController() => null; // TODO

    public void UpdateInventory() { } // TODO
}
