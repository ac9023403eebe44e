using System.Diagnostics;
using System.Runtime.InteropServices;

namespace NinefoldGuild.Desktop;

/// <summary>The system's own box for a message, for a player who started the game from a launcher and has no terminal.</summary>
static partial class MessageBox
{
    const uint ErrorFlag = 0x10;

    /// <summary>Some systems draw the box as wide as its longest line, whatever the screen.</summary>
    const int LineLength = 72;

    /// <summary>Shows the message and waits until it is closed. With no display it does nothing.</summary>
    public static void ShowError(string message)
    {
        if (!HasDisplay())
            return;
        using var endings = EndTheBoxWithTheGame();
        try
        {
            // A box that cannot be shown leaves the message on standard error, which is all there is then.
            _ = ShowSimpleMessageBox(ErrorFlag, NinefoldGame.Title, Wrap(message), 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    static string Wrap(string message)
    {
        List<string> lines = [""];
        foreach (string word in message.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength)
                lines.Add("");
            lines[^1] += lines[^1].Length > 0 ? " " + word : word;
        }
        return string.Join('\n', lines);
    }

    /// <summary>
    /// On some desktops the box is a program of its own that the game starts, and it would stay on the screen when the
    /// game is ended by a signal. Until disposed, such a signal ends every program that the game started, and then the
    /// game as before.
    /// </summary>
    static Registrations? EndTheBoxWithTheGame()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        PosixSignal[] endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];
        return new Registrations([
            .. endings.Select(ending => PosixSignalRegistration.Create(ending, _ => EndChildren())),
        ]);
    }

    static void EndChildren()
    {
        string parent = $"{Environment.ProcessId}";
        foreach (string folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out int id))
                continue;
            try
            {
                bool isChild = File.ReadLines(Path.Combine(folder, "status"))
                    .Any(line => line.StartsWith("PPid:") && line[5..].Trim() == parent);
                if (!isChild)
                    continue;
                using var child = Process.GetProcessById(id);
                child.Kill(entireProcessTree: true);
            }
            // One that has ended meanwhile is as good as ended.
            catch (Exception e)
                when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
            { }
        }
    }

    sealed class Registrations(PosixSignalRegistration[] registrations) : IDisposable
    {
        public void Dispose()
        {
            foreach (var registration in registrations)
                registration.Dispose();
        }
    }

    static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    // SDL opens a display of its own for the box, so it serves before the window and after it.
    [LibraryImport("SDL3", EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool ShowSimpleMessageBox(uint flags, string title, string message, nint window);
}
