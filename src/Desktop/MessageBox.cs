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
    /// game at once, with the code by which a shell tells that signal: left to go on, the game would try another kind of
    /// box as the first one closes.
    /// </summary>
    static Registrations? EndTheBoxWithTheGame()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        (PosixSignal Signal, int Number)[] endings =
        [
            (PosixSignal.SIGHUP, 1),
            (PosixSignal.SIGINT, 2),
            (PosixSignal.SIGQUIT, 3),
            (PosixSignal.SIGTERM, 15),
        ];
        return new Registrations([
            .. endings.Select(ending =>
                PosixSignalRegistration.Create(
                    ending.Signal,
                    _ =>
                    {
                        EndChildren();
                        ExitNow(128 + ending.Number);
                    }
                )
            ),
        ]);
    }

    /// <summary>
    /// All are found before any is ended: as the box ends, the game would go on to try another kind, and looking through
    /// every process of a busy computer takes long enough for it to show one.
    /// </summary>
    static void EndChildren()
    {
        string parent = $"{Environment.ProcessId}";
        List<Process> children = [];
        foreach (string folder in Directory.EnumerateDirectories("/proc"))
        {
            try
            {
                if (
                    int.TryParse(Path.GetFileName(folder), out int id)
                    && File.ReadLines(Path.Combine(folder, "status"))
                        .Any(line => line.StartsWith("PPid:") && line[5..].Trim() == parent)
                )
                    children.Add(Process.GetProcessById(id));
            }
            // One that has ended meanwhile is as good as ended.
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { }
        }
        foreach (var child in children)
        {
            try
            {
                child.Kill();
            }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception) { }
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

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitNow(int code);

    // SDL opens a display of its own for the box, so it serves before the window and after it.
    [LibraryImport("SDL3", EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool ShowSimpleMessageBox(uint flags, string title, string message, nint window);
}
