namespace NinefoldGuild;

/// <summary>A leaderboard as it was loaded: the player's own entry and the top of the list.</summary>
public sealed record LeaderboardScoreData(LeaderboardScore PlayerScore, IReadOnlyList<LeaderboardScore> Scores);
