/*
 * Builds a slot: a holder that fills the square, and a price tag centred 126 below the middle,
 * past the square's edge at 68.
 */
namespace NinefoldGuild;

public sealed partial class ZidShopEventSlot
{
    public static ZidShopEventSlot Build()
    {
        var root = new Node("UIShopEventSlot", 136f, 136f);
        return root.Add(
            new ZidShopEventSlot
            {
                m_objItemPos = root.Group("objItemPos", At.Fill()),
                m_CostInfo = root.Widget("objCost", ZidCostInfo.Build(), At.Point(0f, -126f)),
            }
        );
    }
}
