/*
 * Lays out the currency badge inside one picture button, so a click on the background, icon or
 * amount reaches TouchInfo. The amount starts at 68, clear of the icon, which ends at 57.
 */
namespace NinefoldGuild;

public sealed partial class ZidCurrencyInfo
{
    /// <summary>168 x 64 as it comes; a large one wants about 220 x 76.</summary>
    public static ZidCurrencyInfo Build()
    {
        var root = new Node("UICurrencyInfo", 168f, 64f);
        var face = root.PictureButton("btnInfo", null, At.Fill());
        var badge = new ZidCurrencyInfo
        {
            m_imgBG = face.Image("imgBG", null, At.Fill()),
            m_imgIcon = face.Image("imgIcon", null, At.Left(9f, 48f, 48f)),
            m_ActionNumCurrency = face.Widget("txtAmount", ZidActionNum.Build(Look.Heading), At.Fill(68f, 0f, 12f, 4f)),
        };
        face.Clicked += badge.TouchInfo;
        return root.Add(badge);
    }
}
