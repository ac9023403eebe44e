/*
 * Each call returns at once and stores nothing, so no cloud, leaderboard or achievement work
 * starts and the caller gets no result.
 */
namespace NinefoldGuild;

public partial class ZidSocialManager : ZidSingleton
{
    public void StartCloudData(SocialProcessType process) { } // TODO

    public void LoadLeaderboard(LeaderboardType type, bool relay) { } // TODO

    public void ShowAchievementUI() { } // TODO

    public void AddAchievement(string achievementId) { } // TODO

    public void RecordLeaderboardScore(LeaderboardType type, int score) { } // TODO
}
