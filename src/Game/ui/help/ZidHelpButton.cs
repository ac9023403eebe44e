using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>The question mark that opens the help on its screen's topic.</summary>
public sealed partial class ZidHelpButton : Component
{
    public HelpType m_eHelpType;

    public void Init(HelpType type) => m_eHelpType = type;

    public void TouchHelp()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupHelp.CreateHelpPopup(m_eHelpType);
    }
}
