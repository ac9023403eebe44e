/*
 * Builds the two pages of the intro banner on a bare frame. The first is a picture with a caption
 * and an enemy card, the second a weather panel. They are siblings under the root, so that each
 * can fade on its own.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupIntro
{
    public static ZidPopupIntro Build()
    {
        var frame = PopupFrame.Bare("UIPopupIntro");
        var intro = frame.Root.Group("objIntro", At.Center(640f, 480f, 0f, 100f));
        var picture = intro.Image("imgIntro", null, At.Fill());
        var caption = intro.Group("objCaption", At.BottomRow(-12f, 0f)).Ribbon("txtIntro", 600f);
        // A child of the picture page, so it fades with it. At -244 and 160 high, its top lies 84
        // below the picture's lower edge.
        var enemy = intro.Image("objEnemyUnit", Look.RedCard, At.Bottom(-244f, 520f, 160f));
        // Framed as a speaker's portrait is, so that the crop's straight edges read as a frame's.
        var portrait = enemy.Image("imgEnemyPortrait", "imgDialogPortraitBack", At.Left(12f, 140f, 140f, 2f));
        var weather = frame.Root.Image("objWeather", Look.Window, At.Center(580f, 420f, 0f, 40f));
        // The weather text starts as co_139, which stays when the weather has no ability to
        // describe.
        return frame.Add(
            new ZidPopupIntro
            {
                m_objIntro = intro,
                m_imgIntro = picture,
                m_txtIntro = caption,
                m_objEnemyUnit = enemy,
                m_imgEnemyUnit = portrait.Image("imgEnemyUnit", null, At.Fill(6f)),
                m_txtEnemyUnit = enemy.Label("txtEnemyUnit", Look.Heading, At.Fill(164f, 12f, 20f, 16f)),
                m_objWeather = weather,
                m_imgWeatherIcon = weather.Image("imgWeatherIcon", null, At.Top(72f, 160f, 160f)),
                m_txtWeatherName = weather.Ribbon("txtWeatherName", 420f, ribbon: Look.BlueRibbon),
                m_txtWeatherInfo = weather.Label("txtWeatherInfo", Look.Body, At.Fill(40f, 240f, 40f, 40f), "co_139"),
            }
        );
    }
}
