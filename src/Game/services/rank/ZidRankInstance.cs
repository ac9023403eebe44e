using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One row of a leaderboard: place, name and score.</summary>
public sealed partial class ZidRankInstance : Component
{
    public required Label m_txtPlayerName;

    /// <summary>Stands where the name will be until the profile is known.</summary>
    public required Image m_imgProfile;
    public required Label m_txtScore;
    public required Label m_txtRank;
    public required Image m_imgRankIcon;
    public required Button m_btnPublicProfile;

    LeaderboardType m_eLeaderboardType;
    LeaderboardScore? m_Score;

    public static ZidRankInstance CreateRankInstance(LeaderboardType type, LeaderboardScore score, Node parent)
    {
        var row = Prefabs.Create<ZidRankInstance>(parent, false);
        row.Node.Width = parent.Width;
        row.Init(type, score);
        return row;
    }

    public void Init(LeaderboardType type, LeaderboardScore score)
    {
        (m_eLeaderboardType, m_Score) = (type, score);
        ZidTextManager.SetTextOrigin(m_txtRank, score.Rank < 1 ? "-" : ZidTextManager.GetTextNum(score.Rank));
        // A medal bears its own number, and without a rank the profile button takes the place.
        m_txtRank.SetActive(score.Rank > 3);
        Images.SetImage(
            m_imgRankIcon,
            score.Rank switch
            {
                1 => "imgRankIcon_Gold",
                2 => "imgRankIcon_Silver",
                3 => "imgRankIcon_Bronze",
                _ => ZidImageManager.Invisible,
            }
        );
        // A score reads in what it counts: the tower's floors, the survival's tiles.
        ZidTextManager.SetTextOrigin(
            m_txtScore,
            type switch
            {
                LeaderboardType.ChallengeStage => Texts.GetText("ui_floor", $"{score.Value}"),
                LeaderboardType.ServivalStage => Texts.GetText("ui_tiles", $"{score.Value}"),
                _ => $"{score.Value}",
            }
        );
        UpdatePublicProfileButton();
        UpdateRankProfile();
    }

    public void UpdateRankProfile()
    {
        if (m_Score is null || Social.GetUserProfile(m_Score.UserID) is not { } profile)
            return;
        ZidTextManager.SetTextOrigin(m_txtPlayerName, RichText.Escape(profile.UserName));
        m_imgProfile.SetActive(false);
    }

    void UpdatePublicProfileButton() => m_btnPublicProfile.SetActive(m_Score is { Rank: < 1 });

    void TouchPublicProfileInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupPublicProfileInfo.CreatePublicProfileInfoPopup(m_eLeaderboardType);
    }
}
