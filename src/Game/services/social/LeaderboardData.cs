namespace NinefoldGuild;

/// <summary>What was last loaded of one leaderboard.</summary>
public sealed class LeaderboardData(string leaderboardId)
{
    public readonly string m_strLeaderboardID = leaderboardId;
    public LeaderboardScoreData? m_LeaderboardScoreData;

    public void ActiveLeaderboardScoreData(LeaderboardScoreData? data) =>
        m_LeaderboardScoreData = data ?? m_LeaderboardScoreData;

    public LeaderboardScore? GetMyScore() => m_LeaderboardScoreData?.PlayerScore;

    /// <summary>The entries by rank; of two with the same rank, the first.</summary>
    public SortedDictionary<int, LeaderboardScore>? GetScoreList() =>
        m_LeaderboardScoreData is { } data
            ? new(data.Scores.DistinctBy(score => score.Rank).ToDictionary(score => score.Rank))
            : null;
}
