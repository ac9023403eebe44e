/*
 * Opens the window and fills each row with the score that getScore returns for the board's
 * identifier; the lookup is passed in, so the popup doesn't need to know the client.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Lists the player's place on each leaderboard.</summary>
public sealed partial class ZidPopupLeaderboards : ZidObjectPopup
{
    public required IReadOnlyDictionary<LeaderboardType, ZidRankInstance> m_dictRankInstance;

    public static ZidPopupLeaderboards CreateLeaderboardsPopup(Func<string, LeaderboardScore> getScore) =>
        Popups.OpenPopup<ZidPopupLeaderboards>(PopupType.Leaderboards, popup => popup.Init(getScore));

    void Init(Func<string, LeaderboardScore> getScore)
    {
        foreach (var (board, row) in m_dictRankInstance)
            row.Init(board, getScore(ZidSocialManager.GetLeaderboardID(board)));
    }
}
