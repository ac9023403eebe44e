/*
 * Stacks the portrait's picture, dim cover, state picture and selection mark on one card. The
 * cover and the mark are not hidden here, so it is left to Init and UpdateInfo to decide whether
 * they show.
 */
namespace NinefoldGuild;

public sealed partial class ZidUnitPortrait
{
    public static ZidUnitPortrait Build()
    {
        var root = new Node("UIUnitPortrait", 140f, 140f);
        root.Image("imgCard", Look.BlueCard, At.Fill());
        return root.Add(
            new ZidUnitPortrait
            {
                m_imgUnit = root.Image("imgUnit", null, At.Fill(8f)),
                m_imgDim = root.Image("imgDim", Look.Round, At.Fill(2f), Look.Night with { A = 0.55f }),
                m_imgState = root.Image("imgState", null, At.Center(64f, 64f)),
                m_imgSelectMark = root.Image("imgSelectMark", "imgIcon_Accept", At.TopRight(-8f, -8f, 52f, 52f)),
            }
        );
    }
}
