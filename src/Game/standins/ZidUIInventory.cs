/*
 * Holds the inventory system, which the creator must set in the object initializer; the compose
 * and drop calls leave it untouched.
 */
namespace NinefoldGuild;

public partial class ZidUIInventory
{
    public void OpenComposeItem() { } // TODO

    public required ZidInventorySystem m_InventorySystem; // TODO

    public void SetDropItemForInventory(
        ZidObjectItem view,
        ZidObjectDragItemTarget target,
        bool holdCompleted,
        bool ignoreTutorial
    ) { } // TODO
}
