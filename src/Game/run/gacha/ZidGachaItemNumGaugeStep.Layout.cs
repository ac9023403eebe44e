/*
 * Builds the gauge mark: a thin upright line with a tag at its foot, where an arrow stands between
 * the item count and the level. Across the tag's 112, the count ends at 42, the arrow spans 43 to
 * 61 and the level starts at 62.
 */
namespace NinefoldGuild;

public sealed partial class ZidGachaItemNumGaugeStep
{
    public static ZidGachaItemNumGaugeStep Build()
    {
        var root = new Node("UIGachaItemNumGaugeStep");
        var line = root.Image("objStepLine", Look.Solid, At.Center(4f, 40f, y: -6f), Look.Paper);
        var tag = root.Image("imgTag", Look.Round, At.Center(112f, 38f, y: -42f), Look.Paper);
        tag.Image("imgArrow", "imgRewardArrow", At.Center(18f, 18f, -4f));
        return root.Add(
            new ZidGachaItemNumGaugeStep
            {
                m_objStepLine = line,
                m_txtNum = tag.Label("txtNum", Look.Small, At.Left(6f, 36f, 38f)),
                m_txtLevel = tag.Label("txtLevel", Look.Small, At.Right(6f, 44f, 38f)),
            }
        );
    }
}
