using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace NinefoldGuild.Desktop;

/// <summary>
/// Asks an X input method for the syllable that it holds unseen. Such an input method draws the syllable in a window of
/// its own and keeps it until a key ends it: stopping or resetting text input throws it away. A key that types nothing,
/// sent to the game's own window, goes through the input method as the player's would, and the input method hands the
/// syllable over and passes the key on.
/// </summary>
static unsafe partial class XInputMethod
{
    const int KeyPress = 2;
    const int KeyRelease = 3;
    const nint KeyPressMask = 1 << 0;
    const nint KeyReleaseMask = 1 << 1;
    const nuint RightArrow = 0xff53;

    /// <summary>Xlib's key event, as it lies in the event union on a 64-bit machine.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    struct KeyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint Root;
        public nuint Subwindow;
        public nuint Time;
        public int X,
            Y,
            XRoot,
            YRoot;
        public uint State;
        public uint KeyCode;
        public int SameScreen;
    }

    /// <returns>Whether the key was sent: only a window on X has such an input method.</returns>
    public static bool EndSyllable(SDL.SDL_Window* handle)
    {
        var properties = SDL_GetWindowProperties(handle);
        nint display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        nuint window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || window == 0 || XKeysymToKeycode(display, RightArrow) is var code && code == 0)
            return false;
        var key = new KeyEvent
        {
            SendEvent = 1,
            Display = display,
            Window = window,
            KeyCode = code,
            SameScreen = 1,
        };
        bool isSent = true;
        foreach (var (type, mask) in new[] { (KeyPress, KeyPressMask), (KeyRelease, KeyReleaseMask) })
        {
            key.Type = type;
            isSent &= XSendEvent(display, window, 0, mask, &key) != 0;
        }
        return XFlush(display) != 0 && isSent;
    }

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(nint display, nuint keysym);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint mask, KeyEvent* e);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);
}
