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
        var refund = head.BlankButton("btnResetStar", Look.Golden, At.BottomRight(0f, 0f, 186f, 76f));
        refund.Image("imgIcon", "imgLobbyRedraw", At.Left(14f, 44f, 44f, 3f));
        refund.Label("txtCaption", Look.Small, At.Fill(60f, 4f, 10f, 10f), "ui_lobby_refund");
        refund.Clicked += TouchResetStar;
        var rows = frame.Window.Column("objUnitUpgradeInstance", At.Center(ZidUnitUpgradeInstance.Width, 0f), 8f);
        rows.FitsContent = true;

        return frame.Add(
            new ZidPopupUnitUpgrade
            {
                m_imgUnit = head.Image("imgUnit", null, At.Bottom(-8f, 222f, 259f).PivotAt(0.5f, 0f)),
                m_CurrencyInfoStar = head.Widget(
                    "UICurrencyInfo",
                    ZidCurrencyInfo.Build(),
                    At.BottomLeft(0f, 0f, 186f, 76f)
                ),
                m_btnResetStar = refund,
                m_NumInfoResetStar = refund.NumBadge("numSpent", At.TopRight(8f, -24f, 40f, 40f)),
                m_objUnitUpgradeInstance = rows,
            }
        );
    }
}
