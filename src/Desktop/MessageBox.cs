using System.Diagnostics;
using System.Runtime.InteropServices;

namespace NinefoldGuild.Desktop;

/// <summary>The system's own box for a message, for a player who started the game from a launcher and has no terminal.</summary>
static partial class MessageBox
{
    const uint ErrorFlag = 0x10;

    /// <summary>Some systems draw the box as wide as its longest line, whatever the screen.</summary>
    const int LineLength = 72;

    /// <summary>
    /// How long a game that a signal ends goes on with no program of its own before it ends, for a box that is drawn
    /// by the game itself and goes with it: another kind of box is tried as soon as the last one has gone.
    /// </summary>
    static readonly TimeSpan quietBeforeTheEnd = TimeSpan.FromSeconds(1);

    /// <summary>The number of the signal that ends the game, once one has come; 0 before.</summary>
    static int endingSignal;

    /// <summary>Whether the box has been closed, or every kind of box tried.</summary>
    static bool isBoxDone;

    /// <summary>Shows the message and waits until it is closed. With no display it does nothing.</summary>
    public static void ShowError(string message)
    {
        if (!HasDisplay())
            return;
        Volatile.Write(ref isBoxDone, false);
        using var endings = EndTheBoxWithTheGame();
        try
        {
            // A box that cannot be shown leaves the message on standard error, which is all there is then.
            if (Volatile.Read(ref endingSignal) == 0)
                _ = ShowSimpleMessageBox(ErrorFlag, NinefoldGame.Title, Wrap(message), 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        // Every box that was tried has been waited for: with none left, a game that a signal ends can end now.
        Volatile.Write(ref isBoxDone, true);
        if (Volatile.Read(ref endingSignal) is > 0 and var signal)
            ExitNow(128 + signal);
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
    /// game, with the code by which a shell tells that signal. As the first box ends, the game tries another kind, which
    /// may be a program again: those are ended too, until the game is done trying or has started none for a moment.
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
                    context =>
                    {
                        // A second signal leaves the ending to the first.
                        context.Cancel = true;
                        EndWithTheBoxes(ending.Number);
                    }
                )
            ),
        ]);
    }

    static void EndWithTheBoxes(int signal)
    {
        if (Interlocked.CompareExchange(ref endingSignal, signal, 0) != 0)
            return;
        for (var quiet = Stopwatch.StartNew(); !Volatile.Read(ref isBoxDone) && quiet.Elapsed < quietBeforeTheEnd; )
        {
            if (EndChildren())
                quiet.Restart();
            Thread.Sleep(10);
        }
        ExitNow(128 + signal);
    }

    /// <summary>
    /// All are found before any is ended: as the box ends, the game goes on to try another kind, and looking through
    /// every process of a busy computer takes long enough for it to start one. Tells whether there were any.
    /// </summary>
    static bool EndChildren()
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
        return children.Count > 0;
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
