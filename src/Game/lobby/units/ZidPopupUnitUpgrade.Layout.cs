/*
 * Builds the node tree of the hero upgrade popup and hands its parts to the component. The head
 * holds the hero's figure on the left and the star column on the right; below it comes an empty
 * column for the upgrade rows. Nothing here depends on a hero: Init fills in the picture and the
 * rows, and mirrors the two sides when the hero faces left.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupUnitUpgrade
{
    public static ZidPopupUnitUpgrade Build()
    {
        var frame = PopupFrame.Fitted(
            "UIPopupUnitUpgrade",
            ZidUnitUpgradeInstance.Width + 2f * Look.WindowMargin,
            "co_46"
        );
        var head = frame.Window.Group("objUnit", At.Center(ZidUnitUpgradeInstance.Width, 236f));
        head.Image("imgBackdrop", Look.BlueCard, At.Fill(0f, 8f, 0f, 0f));
        var figure = head.Group("objFigure", At.Center(0f, 236f, -130f));
        figure.Image("imgRays", "imgLobbyRays", At.Center(220f, 220f));
        var stars = head.Column("objStars", At.Center(220f, 228f, 140f, -2f), 20f, Align.Center);
        var free = stars.Widget("UICurrencyInfo", ZidCurrencyInfo.Build(), At.Center(220f, 76f));
        var refund = stars.RedoButton("btnResetStar", At.Center(220f, 76f), "ui_lobby_refund");
        refund.Clicked += TouchResetStar;
        // The column starts at height zero and, through FitsContent, takes its height from the
        // rows that Init adds later.
        var rows = frame.Window.Column("objUnitUpgradeInstance", At.Center(ZidUnitUpgradeInstance.Width, 0f), 8f);
        rows.FitsContent = true;

        return frame.Add(
            new ZidPopupUnitUpgrade
            {
                m_objUnit = figure,
                m_objStars = stars,
                m_imgUnit = figure.Image("imgUnit", null, At.Bottom(10f, 186f, 217f).PivotAt(0.5f, 0f)),
                m_CurrencyInfoStar = free,
                m_btnResetStar = refund,
                m_NumInfoResetStar = refund.NumBadge("numSpent", At.TopRight(-12f, -12f, 40f, 40f)),
                m_objUnitUpgradeInstance = rows,
            }
        );
    }
}
