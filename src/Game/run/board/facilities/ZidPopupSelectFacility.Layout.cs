namespace NinefoldGuild;

public sealed partial class ZidPopupSelectFacility
{
    /// <summary>
    /// Between the quest's rows above, which its ribbon would slice, and the legend below, whose first line it would cut.
    /// </summary>
    static readonly Place Place = At.Center(688f, 1050f, 0f, -60f);

    public static ZidPopupSelectFacility Build()
    {
        var frame = PopupFrame.Fixed("UIPopupSelectFacility", Place, "ui_facility_title");
        var window = frame.Window;
        window.Label("txtHint", Look.Note.Left, At.TopLeft(44f, 68f, 370f, 76f), "ui_facility_hint");
        frame.AddHelpButton(HelpType.BuildFacility);
        return frame.Add(
            new ZidPopupSelectFacility
            {
                m_CurrencyInfo = window.Widget(
                    "objCurrency",
                    ZidCurrencyInfo.Build(),
                    At.TopRight(Look.WindowMargin, 68f, 220f, 76f)
                ),
                m_GameObjScroll = window.ScrollList("objScroll", At.Fill(28f, 160f, 28f, 36f), 12f),
            }
        );
    }
}
