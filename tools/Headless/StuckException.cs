namespace NinefoldGuild.Tools;

/// <summary>Play cannot go on as intended: something is missing, covered, or never happens.</summary>
public sealed class StuckException(string message) : Exception(message);
