/*
 * Lays out one mission row and connects its two buttons to handlers in the other half of the
 * class; the row shows no mission until Init fills it.
 */
namespace NinefoldGuild;

public sealed partial class ZidProgressSystemInstance
{
    public static ZidProgressSystemInstance Build()
    {
        var root = new Node("UIProgressSystemInstance", 616f, 132f);
        var card = root.PictureButton("btnInfo", Look.Card, At.Fill());
        card.PressedScale = 0.98f;
        // The claim button and the finished mark share one spot: 14 + 138/2 and 43 + 80/2 both put
        // the centre 83 units from the right edge, so UpdateInfo shows one or the other.
        var row = new ZidProgressSystemInstance
        {
            m_btnInfo = card,
            m_imgIcon = card.Image("imgWell", Look.PaperWell, At.Left(14f, 96f, 96f, 3f))
                .Image("imgIcon", null, At.Fill(8f)),
            m_txtTitle = card.Label("txtTitle", Look.Small.Left, At.TopLeft(124f, 6f, 328f, 70f)),
            m_gaugeProgress = card.Widget(
                "gaugeProgress",
                Milestone.BuildCountGauge(Look.GreenBar),
                At.BottomLeft(124f, 18f, 328f, 36f)
            ),
            m_btnReward = card.Button("btnClaim", Look.Golden, At.Right(14f, 138f, 80f, 3f), "co_187"),
            m_objComplete = card.Image("objComplete", "imgItem_Equip", At.Right(43f, 80f, 80f, 3f)),
        };
        card.Clicked += row.TouchInfo;
        row.m_btnReward.Clicked += row.TouchReward;
        return root.Add(row);
    }
}
