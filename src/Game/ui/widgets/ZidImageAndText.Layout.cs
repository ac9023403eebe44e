/*
 * Builds the two forms of the widget: a plain icon with text, which has no button, and the
 * geography icon, whose button holds both picture and text.
 */
namespace NinefoldGuild;

public sealed partial class ZidImageAndText
{
    public const string GeographyIconName = "UIGeographyIcon";

    /// <summary>An icon with the text to its right.</summary>
    public static ZidImageAndText Build(TextStyle style, string? icon = null, float iconSize = 44f)
    {
        // The text starts 8 past the icon, so at 52 for the default size of 44.
        var root = new Node("UIImageAndText", 200f, iconSize);
        return root.Add(
            new ZidImageAndText
            {
                m_img = root.Image("imgIcon", icon, At.Left(0f, iconSize, iconSize)),
                m_txt = root.Label("txtDesc", style, At.Fill(iconSize + 8f, 0f, 0f, 0f)),
            }
        );
    }

    public static ZidImageAndText BuildGeographyIcon()
    {
        var root = new Node(GeographyIconName, 48f, 48f);
        // The negative margins let the button reach 8 beyond the node above and below, making it
        // 48 by 64.
        var button = root.PictureButton("btnIcon", null, At.Fill(0f, -8f, 0f, -8f));
        // Stays unclickable until SetButton gives it a message to open.
        button.Interactable = false;
        var element = new ZidImageAndText
        {
            m_btn = button,
            m_img = button.Image("imgIcon", null, At.Center(44f, 44f)),
            m_txt = button.Label("txtDesc", Look.Tiny.Outlined, At.Point(14f, -14f)),
        };
        button.Clicked += element.TouchButton;
        return root.Add(element);
    }
}
