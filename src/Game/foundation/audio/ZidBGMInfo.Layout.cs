namespace NinefoldGuild;

public sealed partial class ZidBGMInfo
{
    public static ZidBGMInfo Build()
    {
        // The pivot is on the top edge of the screen, so that the banner stays there.
        var root = new Node("UIBGMInfo") { Y = RESOLUTION_HEIGHT / 2f };
        var banner = root.Image("objContents", Look.Round, At.Top(12f, 600f, 88f), Look.Night with { A = 0.8f });
        banner.Image("imgNote", "imgMusicNote", At.Left(Look.Gap, 52f, 52f));
        return root.Add(
            new ZidBGMInfo
            {
                m_objContents = banner,
                m_txtBGMNameAndComposer = banner.Label("txtName", Look.Small.Light.Left, At.Fill(84f, 8f, 16f, 44f)),
                m_txtBGMSource = banner.Label("txtSource", Look.Small.In(Look.Gold).Left, At.Fill(84f, 44f, 16f, 8f)),
            }
        );
    }
}
