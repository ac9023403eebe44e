/*
 * Component for the box of gacha items, which accepts items and can be asked to move to another
 * parent.
 */
namespace NinefoldGuild;

public partial class ZidGachaItemBox : Component
{
    /// <summary>
    /// Attaches a new box under the parent without returning it.
    /// </summary>
    public static void Build(Node parent) => parent.Group("UIGachaItemBox", At.Point()).Add(new ZidGachaItemBox()); // TODO

    public void Init() { } // TODO

    public void InitGachaItem() { } // TODO

    public void AddGachaItemWithStartPos(List<int> itemIds) { } // TODO

    public void ChangeParent(bool show, Node parent, bool showGauge) { } // TODO
}
