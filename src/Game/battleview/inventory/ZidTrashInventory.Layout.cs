/*
 * Builds the panel of waiting items: a tray of numbered anchors, with its title, discard button
 * and description above it. Anchors are named here and looked up by the same prefix and slot count
 * in Init, so the two must change together. Build only wires the button; Init must run before a
 * slot's position can be found.
 */
namespace NinefoldGuild;

public sealed partial class ZidTrashInventory
{
    public required Label m_txtTitle;
    public required Node m_objInventoryPos;
    public required Button m_btnAllSellTrash;
    public required Label m_txtAllSellDesc;
    /// <summary>
    /// It lies in the hidden money group, so a number set here stays unseen until that group is
    /// shown.
    /// </summary>
    public required ZidActionNum m_ActionNumAllSellTotalMoney;

    public static ZidTrashInventory Build(Node parent)
    {
        var root = parent.Group("UITrashInventory", InGameScene.TablePlace).Sorted(InGameOrder.Decks);
        var contents = root.Group("objContents", At.Fill());
        // Size and anchors both come from ZidInventorySystem, so a change to its deck's measures
        // reaches this tray too.
        var tray = contents.Panel(
            "objInventoryPos",
            "imgTrashTray",
            At.Top(Look.Gap, ZidInventorySystem.DeckWidth, ZidInventorySystem.DeckHeight)
        );
        ZidInventorySystem.BuildAnchors(tray, AnchorPrefix, MAX_TRASH_SLOT);
        // Throwing away pays nothing, so the counter of gold stays out of sight.
        var money = tray.Group("objAllSellTotalMoney", At.TopRight(Look.Gap, -60f, 200f, 52f)).Hidden();
        money.Image("imgMoney", "imgIcon_Money", At.Left(0f, 44f, 44f));
        // The labels and the button are the tray's children, placed above its top by negative
        // offsets: the title runs from -136 to -64, and the description from -60 to -8.
        var panel = new ZidTrashInventory
        {
            m_objContents = contents,
            m_txtTitle = tray.Label(
                "txtTitle",
                Look.Heading.Outlined.Left,
                At.TopLeft(Look.Gap, -136f, 420f, 72f),
                "ui_inventory_waiting"
            ),
            m_objInventoryPos = tray,
            m_btnAllSellTrash = tray.Button(
                "btnAllSellTrash",
                Look.Primary,
                At.TopRight(0f, -136f, 250f, 72f),
                "ui_inventory_discard"
            ),
            m_txtAllSellDesc = tray.Label(
                "txtAllSellDesc",
                Look.Small.Outlined.Left,
                At.TopLeft(Look.Gap, -60f, 440f, 52f),
                "ui_inventory_discard_desc"
            ),
            m_ActionNumAllSellTotalMoney = money.Widget(
                "txtAllSellTotalMoney",
                ZidActionNum.Build(Look.Heading.Outlined),
                At.Fill(52f, 0f, 0f, 0f)
            ),
        };
        // TouchAllSell works on the instance, so it is wired once the panel exists.
        panel.m_btnAllSellTrash.Clicked += panel.TouchAllSell;
        return root.Add(panel);
    }
}
