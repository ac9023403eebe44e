/*
 * Component for a bag entry, with optional durability and select nodes.
 */
namespace NinefoldGuild;

public partial class ZidDeckBagInstance : Component
{
    public Node? m_txtDurability; // TODO
    public Node? m_btnSelect; // TODO

    /// <summary>
    /// Adds a filling group to the parent and attaches the component; bagId and type are not read.
    /// </summary>
    public static ZidDeckBagInstance CreateDeckBagInstance(Node parent, int bagId, DeckBagType type) =>
        parent.Group("UIDeckBagInstance", At.Fill()).Add(new ZidDeckBagInstance()); // TODO
}
