using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>The strip that names a piece of music as it starts.</summary>
public sealed partial class ZidBGMInfo : ZidObjectResolutionActionUI
{
    const float ShowTime = 1.5f;

    public required Label m_txtBGMNameAndComposer;
    public required Label m_txtBGMSource;

    public void Init() => InitActionUI(UIActionType.Fade, UIActionType.Fade);

    public void PlayBGMInfo(BGMType type)
    {
        if (Tables.GetBGMData(type) is not { } track)
            return;
        Write(m_txtBGMNameAndComposer, $"{track.m_strBGMName} - {track.m_strComposer}");
        Write(m_txtBGMSource, track.m_strSource);
        CloseAction();
        OpenAction();
        SetAutoClose(ShowTime);
    }

    static void Write(Label label, string text)
    {
        ZidTextManager.SetTextOrigin(label, text);
        label.Node.Width = label.PreferredWidth;
    }
}
