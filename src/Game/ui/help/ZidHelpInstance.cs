using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A row of the help: a heading, or an icon with its text.</summary>
public sealed partial class ZidHelpInstance : Component
{
    const float Padding = 20f;

    public Image? m_imgIcon;
    public required Label m_txtDesc;

    public void Init(string icon, string text)
    {
        Images.SetImage(m_imgIcon, icon);
        ZidTextManager.SetTextOrigin(m_txtDesc, text);
        Node.Height = Math.Max(Node.Height, m_txtDesc.PreferredHeight + Padding);
    }

    public void InitForLine(string text) => ZidTextManager.SetTextOrigin(m_txtDesc, text);
}
