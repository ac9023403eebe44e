using System.Diagnostics;

namespace NinefoldGuild.Tools;

static class Signals
{
    /// <summary>Asks a process to end, which to the game is the same as closing its window.</summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }
}
