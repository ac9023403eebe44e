namespace NinefoldGuild.Desktop;

/// <summary>A reason not to start, as one line that tells the player what to do.</summary>
sealed class StartupException(string message) : Exception(message);
