/*
 * Builds the missions window: a card with the rate, gauge and badge on top, and an empty scroll
 * list below. The popup's Init fills the list with rows later, so only the frame and the required
 * parts are made here.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupProgressSystem
{
    /// <summary>Above the lobby's buttons, which it would otherwise cut through their captions.</summary>
    static readonly Place Place = At.Fill(16f, 72f, 16f, LobbyKit.MenuHeight + Look.Gap);

    /// <summary>The window, and the list in it, stretch with the screen.</summary>
    public static ZidPopupProgressSystem Build()
    {
        var frame = PopupFrame.Fixed("UIPopupProgressSystem", Place, "co_73");
        // The card's 72 from the top and 148 of height end at 220, and the list below starts at
        // 236. A taller card therefore needs a larger top inset for the list.
        var total = frame.Window.Image("objRate", Look.WoodCard, At.TopRow(72f, 148f, 36f));
        total.Label("txtSubject", Look.Small.Light.Left, At.TopLeft(24f, 14f, 340f, 68f), "ui_mission_hint");
        return frame.Add(
            new ZidPopupProgressSystem
            {
                m_ActionNumRate = total.Widget(
                    "txtRate",
                    ZidActionNum.Build(Look.Title.Right),
                    At.TopRight(136f, 20f, 116f, 56f)
                ),
                m_gaugeRate = total.Widget(
                    "gaugeRate",
                    Milestone.BuildCountGauge(Look.GoldBar),
                    At.BottomLeft(24f, 24f, 488f, 40f)
                ),
                m_ProgressSystemGaugeStep = total.Widget(
                    "UIGaugeStep",
                    ZidProgressSystemGaugeStep.Build(),
                    At.Right(20f, 100f, 100f, 2f)
                ),
                m_objScroll = frame.Window.ScrollList("objScroll", At.Fill(22f, 236f, 22f, 36f), 10f),
            }
        );
    }
}
