using System.Runtime.InteropServices;

namespace NinefoldGuild.Desktop;

/// <summary>The system's own box for a message, for a player who started the game from a launcher and has no terminal.</summary>
static partial class MessageBox
{
    const uint ErrorFlag = 0x10;

    /// <summary>Shows the message and waits until it is closed. With no display it does nothing.</summary>
    public static void ShowError(string message)
    {
        if (!HasDisplay())
            return;
        try
        {
            // A box that cannot be shown leaves the message on standard error, which is all there is then.
            _ = ShowSimpleMessageBox(ErrorFlag, NinefoldGame.Title, message, 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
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
