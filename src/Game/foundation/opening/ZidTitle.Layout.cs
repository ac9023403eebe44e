/*
 * Builds the title screen in layers and connects its three buttons to ZidTitle. The logo's last
 * picture lies at the back, then come the artwork with the buttons, the logo and the notice, and
 * last the light that covers them all. Nodes added later lie in front, so the order of the calls
 * matters.
 */
namespace NinefoldGuild;

public sealed partial class ZidTitle
{
    public static ZidTitle Build()
    {
        var root = new Node("UITitle", RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        // The logo's last picture, standing where the artwork comes to rest, and shown before the title opens.
        var back = root.GameArea("objBackArea")
            .Image("imgBackBG", "imgTitleBG", At.Center(RESOLUTION_WIDTH, MAX_HEIGHT))
            .Node;
        // The picture above stays out of this group, so hiding the contents does not hide it.
        var contents = root.Group("objContents", At.Fill());
        var area = contents.GameArea("objArea");
        var artwork = AddArtwork(area);

        var logo = AddPanel(contents, "UITitleLogo", At.Top(0f, 0f, 0f));
        logo.m_objContents.Image("imgLogo", "imgLogo", At.Top(110f, 660f, 384f));
        var notice = AddPanel(contents, "UINotice", At.Bottom(0f, 0f, 0f));
        notice.m_objContents.Label("txtNotice", Look.Small.Outlined, At.Bottom(44f, 660f, 40f), "ui_title_notice");

        // It has no picture and fills the area, so a press need not hit the hint. The hint is its
        // child and is shown and hidden with it.
        var start = area.PictureButton("btnStart", null, At.Fill());
        start.PressedScale = 1f;
        var hint = start.Group("objStartDesc", At.Bottom(150f, 600f, 80f));
        // The buttons take 88 and 72 of the 176 in height, which leaves a gap of 16.
        var firstStart = area.Group("objFirstStartButtonSet", At.Bottom(96f, 420f, 176f));
        var firstStartButton = firstStart.Button("btnFirstStart", Look.Primary, At.TopRow(0f, 88f), "co_30");
        var firstCloudLoad = firstStart.Button("btnFirstCloudLoad", Look.Plain, At.BottomRow(0f, 72f), "co_31");
        var title = new ZidTitle
        {
            m_objContents = contents,
            m_objBackBG = back,
            m_objTitleBG = artwork,
            m_TitleLogo = logo,
            m_Copyright = notice,
            m_btnStartButton = start,
            m_objStartButtonDesc = hint,
            m_strStartButtonDesc = hint.Label("txtStartDesc", Look.Display.Outlined, At.Fill(), "ui_title_start"),
            m_objFirstStartButtonSet = firstStart,
            m_btnFirstStart = firstStartButton,
            m_txtFirstStart = firstStartButton.Caption,
            m_btnFirstCloudLoad = firstCloudLoad,
            m_txtFirstCloudLoad = firstCloudLoad.Caption,
            m_objLightBG = contents.Image("imgLightBG", Look.Solid, SceneFrame.Cover),
        };
        start.Clicked += title.TouchStart;
        title.m_btnFirstStart.Clicked += title.TouchFirstStart;
        title.m_btnFirstCloudLoad.Clicked += title.TouchFirstCloudLoad;
        return root.Add(title);
    }

    /// <summary>The artwork slides past its own edges, so a mirror image continues it above and below.</summary>
    static Node AddArtwork(Node area)
    {
        // The inner group is the one returned, so the picture and its mirrors fade and slide
        // together, relative to the outer point.
        var artwork = area.Group("objTitleBGPos", At.Point()).Group("objTitleBG", At.Point());
        // Each mirror's centre is 2 short of a full height away, so it overlaps the picture by 2
        // and no seam shows. With a height of 1000, the picture ends at 500 and the mirror begins
        // at 498.
        foreach (float y in (float[])[MAX_HEIGHT - 2f, 2f - MAX_HEIGHT])
            artwork.Image("imgMirror", "imgTitleBG", At.Center(RESOLUTION_WIDTH, MAX_HEIGHT, y: y)).Node.Scale =
                new Vector2(1f, -1f);
        artwork.Image("imgTitleBG", "imgTitleBG", At.Center(RESOLUTION_WIDTH, MAX_HEIGHT));
        return artwork;
    }

    /// <summary>
    /// The component sits on the named node, while its pictures and labels belong in the inner
    /// objContents, where the caller adds them.
    /// </summary>
    static ZidObjectResolutionActionUI AddPanel(Node parent, string name, Place place)
    {
        var panel = parent.Group(name, place);
        return panel.Add(new ZidObjectResolutionActionUI { m_objContents = panel.Group("objContents", At.Point()) });
    }
}
