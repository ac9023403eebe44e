/*
 * Builds the mark as a picture with a larger, separate button over the same centre, 64 units wide
 * against the root's 40.
 */
namespace NinefoldGuild;

public sealed partial class ZidMapBoardSpecialIcon
{
    public static ZidMapBoardSpecialIcon Build()
    {
        var root = new Node("UIMapBoardSpecialIcon", 40f, 40f);
        var icon = new ZidMapBoardSpecialIcon
        {
            m_imgIcon = root.Image("imgIcon", null, At.Fill()),
            m_btnIcon = root.PictureButton("btnIcon", null, At.Center(64f, 64f)),
        };
        icon.m_btnIcon.Clicked += TouchIcon;
        return root.Add(icon);
    }
}
