namespace NinefoldGuild;

/// <summary>Sign-in, achievements and leaderboards. Each completion comes once, on the main thread, in a later frame.</summary>
public interface IGameServicesClient
{
    bool IsAuthenticated { get; }

    /// <summary>Null until the player is signed in.</summary>
    ISavedGameClient? SavedGames { get; }

    void Authenticate(Action<bool> done);

    /// <summary>100 percent unlocks the achievement.</summary>
    void ReportProgress(string achievementId, int percent, Action<bool> done);

    void ShowAchievements();

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    /// <summary>Answers with the best scores of all time, or with null if it cannot.</summary>
    void LoadScores(string leaderboardId, int rowCount, Action<LeaderboardScoreData?> done);

    void ShowLeaderboards();

    /// <summary>Answers with a profile for each user whom the client knows.</summary>
    void LoadUsers(IReadOnlyList<string> userIds, Action<UserProfile[]> done);
}
