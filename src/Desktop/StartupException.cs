namespace NinefoldGuild.Desktop;

/// <summary>A reason not to start, or not to go on, as one line that tells the player what to do.</summary>
sealed class StartupException(string message, int exitCode = 2) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
