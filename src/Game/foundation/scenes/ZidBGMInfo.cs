using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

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
        Write(m_txtBGMNameAndComposer, $"{Words(track.m_strBGMName)} - {Words(track.m_strComposer)}");
        Write(m_txtBGMSource, Words(track.m_strSource));
        CloseAction();
        OpenAction();
        SetAutoClose(ShowTime);
    }

    /// <summary>A credit in the player's language; a row may leave one out.</summary>
    static string Words(string textId) => textId == "" ? "" : Texts.GetText(textId);

    static void Write(Label label, string text)
    {
        ZidTextManager.SetTextOrigin(label, text);
        label.Node.Width = label.PreferredWidth;
    }
}
