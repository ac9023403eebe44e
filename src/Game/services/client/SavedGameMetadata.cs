namespace NinefoldGuild;

/// <summary>An opened saved-game slot.</summary>
public sealed record SavedGameMetadata(string Name);
