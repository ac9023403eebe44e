namespace NinefoldGuild;

/// <summary>One entry of a leaderboard. A rank below 1 means that it has no place on the board.</summary>
public sealed record LeaderboardScore(string UserID, int Rank, long Value);
