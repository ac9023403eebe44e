namespace NinefoldGuild;

public partial class ZidSocialManager : ZidSingleton
{
    public void StartCloudData(SocialProcessType process) { } // TODO

    public void LoadLeaderboard(LeaderboardType type, bool relay) { } // TODO

    public void ShowAchievementUI() { } // TODO
}
