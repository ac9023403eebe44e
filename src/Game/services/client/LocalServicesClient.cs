/*
 * Serves a single local player from two stores: records holds achievements and scores, and backups
 * holds the saved-game slots. Requests do their work at once, but their completions go through the
 * shared AnswerQueue, so a caller is never answered inside its own call. The constructor ties the
 * records to the end of each frame and to the closing of the app.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>The game services of a computer without a store: one player's achievements and best scores, kept on its disk.</summary>
public sealed class LocalServicesClient : IGameServicesClient, IDisposable
{
    const string PlayerID = "player";
    const string AchievementFile = "Achievements";
    const string ScoreFile = "Scores";

    readonly SaveStore records;
    readonly BackupFolderClient backups;
    readonly AnswerQueue answers;

    public LocalServicesClient(IPlatform platform, AnswerQueue answers)
    {
        this.answers = answers;
        string password = platform.Settings.SavePassword;
        backups = new BackupFolderClient(platform.Disk, platform.Settings.BackupFolder, password, answers);
        records = new SaveStore(platform.Disk, Path.Combine(platform.DataFolder, "Records"), password);
        App.FrameEnded += records.EndFrame;
        App.Closed += Dispose;
    }

    public void Dispose() => records.Dispose();

    public bool IsAuthenticated { get; private set; }

    /// <summary>
    /// Authenticate sets the flag at once, so the slots can be reached even before its completion
    /// arrives.
    /// </summary>
    public ISavedGameClient? SavedGames => IsAuthenticated ? backups : null;

    static string PlayerName => User.m_CommonUserData.m_strPlayerName;

    public void Authenticate(Action<bool> done)
    {
        IsAuthenticated = true;
        Answer(done, true);
    }

    public void ReportProgress(string achievementId, int percent, Action<bool> done)
    {
        // An empty identifier is answered with false and nothing is stored. Progress below 100 is
        // answered with true but isn't kept: 60 leaves the achievement locked.
        bool isKnown = achievementId != "";
        if (isKnown && percent >= 100)
            records.Save(AchievementFile, achievementId, true);
        Answer(done, isKnown);
    }

    public bool IsUnlocked(string achievementId) => records.Load(AchievementFile, achievementId, false);

    public void ShowAchievements() => ZidPopupAchievements.CreateAchievementsPopup(IsUnlocked);

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        bool isKnown = leaderboardId != "";
        // Keeps the best score: with 500 stored, a report of 300 leaves 500. A first report of 0
        // is stored too, which gives the player a place on the board.
        if (isKnown)
            records.Save(ScoreFile, leaderboardId, Math.Max(score, BestScore(leaderboardId) ?? 0));
        Answer(done, isKnown);
    }

    public void LoadScores(string leaderboardId, int rowCount, Action<LeaderboardScoreData?> done)
    {
        var own = OwnScore(leaderboardId);
        // The list holds the player's entry or nothing, so rowCount has no effect.
        Answer(done, new LeaderboardScoreData(own, own.Rank < 1 ? [] : [own]));
    }

    public void ShowLeaderboards() => ZidPopupLeaderboards.CreateLeaderboardsPopup(OwnScore);

    /// <summary>
    /// A player without a name yet gets no profile, and neither does any other user's identifier.
    /// </summary>
    public void LoadUsers(IReadOnlyList<string> userIds, Action<UserProfile[]> done) =>
        Answer(done, userIds.Contains(PlayerID) && PlayerName != "" ? [new UserProfile(PlayerID, PlayerName)] : []);

    /// <summary>
    /// Rank 1 goes to any stored score, even 0; rank 0 stands for no record.
    /// </summary>
    LeaderboardScore OwnScore(string leaderboardId) =>
        BestScore(leaderboardId) is { } best ? new(PlayerID, 1, best) : new(PlayerID, 0, 0);

    /// <summary>
    /// The null default keeps a missing record apart from a stored 0.
    /// </summary>
    long? BestScore(string leaderboardId) => records.Load<long?>(ScoreFile, leaderboardId, null);

    void Answer<T>(Action<T> done, T result) => answers.Add(() => done(result));
}
