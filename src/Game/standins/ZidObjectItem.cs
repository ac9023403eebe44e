/*
 * View of an item that is also a drag target through its base class. Calls refresh its number,
 * food and ability display, start it, and process its turn.
 */
namespace NinefoldGuild;

public partial class ZidObjectItem : ZidObjectDragItemTarget
{
    public void SetStartContinueItem() { } // TODO

    public int m_iItemID; // TODO
    /// <summary>
    /// Nullable, so a view can exist without an owned record behind it.
    /// </summary>
    public HaveItemData? m_HaveItemData; // TODO

    public void SetStartItem(float delay, bool ignoreReadyTime) { } // TODO

    public void UpdateItemVisibleObject(bool pop) { } // TODO

    public void UpdateAbilityInfoUI() { } // TODO

    public void UpdateItemNumUI(bool useValueOperator) { } // TODO

    public void UpdateFoodInfo() { } // TODO

    public void SetNewMark(bool isNew) { } // TODO

    public void ProcessItemTurn() { } // TODO

    public void ActiveAbility(bool firstDrop, bool useCutScene) { } // TODO

    /// <summary>
    /// Creates a parentless node with the component attached; the item ID is passed separately to
    /// Init.
    /// </summary>
    public static ZidObjectItem Build() => new Node("Item").Add(new ZidObjectItem()); // TODO

    public void Init(int itemId, ItemObjectType type) { } // TODO

    public void SetEnableButtonAction(bool enable) { } // TODO

    /// <summary>
    /// Returns nothing, so use Build when the component itself is needed.
    /// </summary>
    public static void CreateItem(Node parent, int itemId) { } // TODO
}
