namespace NinefoldGuild;

public sealed partial class ZidLogo
{
    public static ZidLogo Build()
    {
        var root = new Node("UILogo");
        var contents = root.Group("objContents", At.Center(RESOLUTION_WIDTH, MAX_HEIGHT));
        // The title's own picture, where the title puts it, so that the logo gives way to the title without a gap.
        var back = contents.Image("imgBackBG", "imgTitleBG", At.Center(RESOLUTION_WIDTH, MAX_HEIGHT)).Node;
        back.Alpha = 0f;
        var paper = contents.Image("imgLogoBG", Look.Solid, At.Fill(), Look.Paper);
        var mark = contents.Group("objLogo", At.Point());
        mark.Image("imgCrest", "imgWindowIcon", At.Center(340f, 340f, y: 110f));
        return root.Add(
            new ZidLogo
            {
                m_objContents = contents,
                m_objBackBG = back,
                m_objLogoBG = paper,
                m_objLogo = mark,
                m_txtName = mark.Label("txtName", Look.Display, At.Center(660f, 90f, y: -130f)),
            }
        );
    }
}
