/*
 * Builds the portrait as one button holding three layers. The order matters: the dimming covers
 * the bag's picture, while the state icon is added after it and stays bright.
 */
namespace NinefoldGuild;

public sealed partial class ZidBagPortrait
{
    public static ZidBagPortrait Build()
    {
        var root = new Node("UIBagPortrait", 144f, 144f);
        var card = root.PictureButton("btnBagInfo", Look.Card, At.Fill());
        var portrait = new ZidBagPortrait
        {
            m_imgBag = card.Image("imgBag", null, At.Fill(16f, 12f, 16f, 20f)),
            m_imgDim = card.Image("imgDim", Look.Round, At.Fill(3f), Look.Night with { A = 0.5f }),
            m_imgState = card.Image("imgState", null, At.BottomRight(4f, 8f, 56f, 56f)),
        };
        card.Clicked += portrait.TouchBag;
        return root.Add(portrait);
    }
}
