/*
 * Builds a fixed window with a backdrop, rays and a unit image that stays empty until the popup is
 * opened for a unit.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupUnitDetailImage
{
    public static ZidPopupUnitDetailImage Build()
    {
        var frame = PopupFrame.Fixed("UIPopupUnitDetailImage", At.Center(680f, 880f));
        var picture = frame.Window.Image("imgBackdrop", Look.BlueCard, At.Fill(30f));
        picture.Image("imgRays", "imgLobbyRays", At.Center(600f, 600f));
        return frame.Add(new ZidPopupUnitDetailImage { m_imgUnit = picture.Image("imgUnit", null, At.Fill(12f)) });
    }
}
