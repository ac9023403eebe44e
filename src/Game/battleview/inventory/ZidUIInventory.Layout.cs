/*
 * Builds the run's table, with the combine and sell panels and the item decks on it, and leaves
 * their wiring to Init.
 */
namespace NinefoldGuild;

public sealed partial class ZidUIInventory
{
    public required ZidInventorySystem m_InventorySystem;
    public required ZidComposeItem m_ComposeItem;
    public required ZidSellItem m_SellItem;

    public static ZidUIInventory Build(Node parent)
    {
        var root = parent.Group("UIInventory", InGameScene.TablePlace).Sorted(InGameOrder.Table);
        var contents = root.Group("objContents", At.Fill());
        var table = contents.Backdrop("imgTable", Look.Planks, At.Fill());
        table.Node.IsSolid = true;
        table.Image("imgEdge", Look.Solid, At.TopRow(-2f, 6f), Look.Ink);
        // The initializer runs in the order written, so both panels join the contents before the
        // decks do. The decks also carry a sorting order of their own, apart from the table's.
        return root.Add(
            new ZidUIInventory
            {
                m_objContents = contents,
                m_ComposeItem = ZidComposeItem.Build(contents),
                m_SellItem = ZidSellItem.Build(contents),
                m_InventorySystem = ZidInventorySystem.Build(contents).Sorted(InGameOrder.Decks),
            }
        );
    }
}
