/*
 * Builds the countdown cover, hidden until it is needed: a translucent rounded image with a gold
 * bar along the bottom that UpdateGauge fills.
 */
namespace NinefoldGuild;

public sealed partial class ZidResetReadyTime
{
    /// <summary>Place it over the whole of its button.</summary>
    public static ZidResetReadyTime Build()
    {
        var root = new Node("UIResetReadyTime", 200f, 72f).Hidden();
        root.Image("imgCover", Look.Round, At.Fill(4f), Look.Night with { A = 0.55f });
        var gauge = root.Bar("imgGauge", Look.GoldBar, At.BottomRow(-8f, 24f, 12f));
        return root.Add(new ZidResetReadyTime { m_imgGauge = gauge });
    }
}
