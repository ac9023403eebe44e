using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Explains why the player has no place on a board, and offers to start the record afresh.</summary>
public sealed partial class ZidPopupPublicProfileInfo : ZidObjectPopup
{
    public required Node m_objLink;
    public required Button m_btnResetRank;

    LeaderboardType m_eLeaderboardType;

    /// <summary>The text names a link of the settings, so each language may have a page of its own.</summary>
    static string HelpLink => App.Platform.Settings.Links.GetValueOrDefault(Texts.GetText("lk_1"), "");

    public static ZidPopupPublicProfileInfo CreatePublicProfileInfoPopup(LeaderboardType type) =>
        Popups.OpenPopup<ZidPopupPublicProfileInfo>(PopupType.PublicProfileInfo, popup => popup.Init(type));

    public void SetResetRankFail()
    {
        Popups.ClosePopup(PopupType.Loading);
        m_btnResetRank.Interactable = true;
    }

    void Init(LeaderboardType type)
    {
        m_eLeaderboardType = type;
        m_objLink.SetActive(HelpLink != "");
    }

    static void TouchLink()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Links.Open(HelpLink);
    }

    /// <summary>The load that follows the record closes both popups.</summary>
    void TouchResetRank()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        m_btnResetRank.Interactable = false;
        ZidPopupLoading.CreateLoadingPopup();
        Social.RecordLeaderboardScore(m_eLeaderboardType, 0);
    }
}
