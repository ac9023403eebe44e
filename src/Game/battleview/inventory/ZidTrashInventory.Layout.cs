namespace NinefoldGuild;

public sealed partial class ZidTrashInventory
{
    public required Node m_objInventoryPos;
    public required Button m_btnAllSellTrash;

    public static ZidTrashInventory Build(Node parent)
    {
        var root = parent.Group("UITrashInventory", InGameScene.TablePlace).Sorted(InGameOrder.Decks);
        var contents = root.Group("objContents", At.Fill());
        var tray = contents.Panel(
            "objInventoryPos",
            "imgTrashTray",
            At.Top(Look.Gap, ZidInventorySystem.DeckWidth, ZidInventorySystem.DeckHeight)
        );
        ZidInventorySystem.BuildAnchors(tray, AnchorPrefix, MAX_TRASH_SLOT);
        tray.Label(
            "txtTitle",
            Look.Heading.Outlined.Left,
            At.TopLeft(Look.Gap, -80f, 420f, 72f),
            "ui_inventory_waiting"
        );
        var panel = new ZidTrashInventory
        {
            m_objContents = contents,
            m_objInventoryPos = tray,
            m_btnAllSellTrash = tray.Button(
                "btnAllSellTrash",
                Look.Primary,
                At.TopRight(0f, -80f, 250f, 72f),
                "ui_inventory_discard"
            ),
        };
        panel.m_btnAllSellTrash.Clicked += panel.TouchAllSell;
        return root.Add(panel);
    }
}
