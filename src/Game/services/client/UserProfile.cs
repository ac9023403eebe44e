namespace NinefoldGuild;

/// <summary>The name behind a leaderboard entry.</summary>
public sealed record UserProfile(string ID, string UserName);
