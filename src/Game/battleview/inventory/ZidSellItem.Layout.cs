/*
 * Builds the sell panel's nodes and hands the live ones to the panel object. Build makes the
 * window first, then the drop zone, the price row and the guide line, and keeps in fields those
 * that the panel's logic writes to, lights up or animates later. The zone takes no drops until
 * Init has given it a target type and a drag controller.
 */
namespace NinefoldGuild;

public sealed partial class ZidSellItem
{
    public required Label m_txtSellCost;
    public required ZidObjectDragItemTarget m_objDragSellItem;
    public required Node m_objSellItemGuide;

    public static ZidSellItem Build(Node parent)
    {
        var (root, contents, window) = BuildWindow(parent, "UISellItem");
        window.Ribbon("txtTitle", 380f, "co_147");
        var zone = BuildDropZone(window, "objDragSellItem", At.TopRow(80f, 300f, Look.WindowMargin));
        zone.Image("imgScales", "imgSellScales", At.Center(300f, 240f));
        // The row reads from left to right: the title takes 0 to 190, the coin 204 to 264, and the
        // cost, made below, starts at 276.
        var price = window.Group("objPrice", At.Top(392f, 440f, 72f));
        price.Label("txtPriceTitle", Look.Body.Right, At.Left(0f, 190f, 64f), "ui_sell_price");
        price.Image("imgMoney", "imgIcon_Money", At.Left(204f, 60f, 60f));
        var guide = window.Label(
            "txtSellItemGuide",
            Look.Body,
            At.BottomRow(Look.WindowMargin, 72f, Look.WindowMargin),
            "co_159"
        );
        var panel = new ZidSellItem
        {
            m_objContents = contents,
            m_objDragSellItem = zone,
            m_txtSellCost = price.Label("txtSellCost", Look.Title.Left, At.Left(276f, 180f, 64f)),
            m_objSellItemGuide = guide,
        };
        window.Widget("objHelp", ZidHelpButton.Build(HelpType.SellItem), ZidHelpButton.WindowCorner);
        // The handler is static and closes through the battle's inventory, so it needs no
        // reference to this panel.
        window.CloseButton().Clicked += TouchClose;
        return root.Add(panel);
    }
}
