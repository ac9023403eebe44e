/*
 * Component that adds, deletes and shakes deck items and switches the inventory on or off.
 */
namespace NinefoldGuild;

public partial class ZidInventorySystem : Component
{
    public bool m_bEanbleInventory; // TODO
    /// <summary>
    /// Required and non-nullable, so the creator must supply the controller in the object
    /// initialiser.
    /// </summary>
    public required ZidDragController m_DragController; // TODO

    /// <summary>
    /// May return null, so check before using the new item.
    /// </summary>
    public ZidObjectItem? AddDeckItem(int itemId, InventoryType type, HaveItemData? record, bool force) => null; // TODO

    public void DeleteDeckItem(ZidObjectItem view, bool deleteObject, bool updateDeckItem) { } // TODO

    public void SetEnableNoUseDeck(bool enable) { } // TODO

    public void SetEanbleInventoryObject(bool enable) { } // TODO

    public void SetShakeDeck(InventoryType type) { } // TODO
}
