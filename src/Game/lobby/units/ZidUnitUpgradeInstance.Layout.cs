/*
 * Builds one upgrade row: the item's place on the left, two lines of text over a gauge in the
 * middle, and the upgrade button or lock on the right. The buttons are made before the component
 * because it takes them as members, and their clicks are tied to it afterwards. Which of the parts
 * on the right are visible is left to UpdateInfo.
 */
namespace NinefoldGuild;

public sealed partial class ZidUnitUpgradeInstance
{
    public const float Width = 600f;

    public static ZidUnitUpgradeInstance Build()
    {
        var root = new Node("UIUnitUpgradeInstance", Width, 128f);
        var card = root.Image("objBase", Look.Card, At.Fill());
        var itemPos = card.Group("objItemPos", At.Left(14f, 96f, 96f, 3f));

        // Over the item view, which would otherwise answer for itself.
        var info = card.PictureButton("btnInfo", null, At.Fill());
        // Added after btnInfo, which fills the whole card and would otherwise take the clicks
        // meant for this button.
        var upgrade = card.IconButton("btnUpgrade", Look.Confirm, "imgIcon_Star", At.Right(18f, 84f, 84f, 3f));
        // Lies over the same right edge as btnUpgrade. UpdateInfo switches the two on separate
        // conditions: the lock on the contract, the button on whether a level can be bought.
        var locked = card.Group("objLock", At.Right(6f, 104f, 104f, 3f));
        locked.Image("imgLock", "imgMapLock", At.Top(8f, 52f, 52f));
        locked.Label("txtLock", Look.Tiny.In(Look.SoftInk), At.BottomRow(8f, 32f), "co_39");

        var row = new ZidUnitUpgradeInstance
        {
            m_objBase = card,
            m_objItemPos = itemPos,
            m_imgItem = itemPos.Image("imgItem", null, At.Fill(8f)),
            m_txtDesc = card.Label("txtDesc", Look.Small.Left, At.TopLeft(122f, 10f, 374f, 34f)),
            m_txtInfo = card.Label("txtInfo", Look.Note.Left, At.TopLeft(122f, 42f, 374f, 34f)),
            m_objObjectGauge = card.Widget(
                "gaugeLevel",
                ZidObjectGauge.Build(Look.GoldBar, Look.Tiny.Outlined, Look.BlueBar),
                At.TopLeft(120f, 78f, 368f, 34f)
            ),
            m_btnUpgrade = upgrade,
            m_objUpgradeReddot = upgrade.RedDot("objRedDot", At.TopRight(-8f, -2f, 28f, 28f)),
            m_objLock = locked,
        };
        // Two names either side of an arrow: the row shrinks on its line rather than part a name from its level.
        row.m_txtInfo.Wraps = false;
        info.Clicked += row.TouchInfo;
        upgrade.Clicked += row.TouchUpgrade;
        return root.Add(row);
    }
}
