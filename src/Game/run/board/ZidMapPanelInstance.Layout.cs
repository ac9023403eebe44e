/*
 * Builds the row as a blank button that fills its root, with the icon and label inside it, and
 * routes the button's clicks to TouchInfo.
 */
namespace NinefoldGuild;

public sealed partial class ZidMapPanelInstance
{
    public static ZidMapPanelInstance Build()
    {
        var root = new Node("UIMapPanelInstance", 360f, 72f);
        var button = root.BlankButton("btnInfo", Look.Plain, At.Fill());
        var row = new ZidMapPanelInstance
        {
            m_imgIcom = button.Image("imgIcon", null, At.Left(12f, 52f, 52f, 2f)),
            m_txtInfo = button.Label("txtInfo", Look.Body.Left, At.Fill(76f, 4f, Look.Gap, 10f)),
        };
        button.Clicked += row.TouchInfo;
        return root.Add(row);
    }
}
