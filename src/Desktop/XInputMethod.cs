using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace NinefoldGuild.Desktop;

/// <summary>
/// Asks an X input method for the text that it holds unseen. Such an input method draws the text in a window of its own
/// and keeps it until a key ends it: stopping or resetting text input throws it away. A key sent to the game's own window
/// goes through the input method as the player's would.
/// </summary>
static unsafe partial class XInputMethod
{
    const int KeyPress = 2;
    const int KeyRelease = 3;
    const nint KeyPressMask = 1 << 0;
    const nint KeyReleaseMask = 1 << 1;
    const nuint RightArrow = 0xff53;
    const nuint Return = 0xff0d;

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

    /// <param name="key">The Right arrow or Return.</param>
    /// <returns>Whether the key was sent: only a window on X has such an input method.</returns>
    public static bool SendKey(SDL.SDL_Window* handle, Key key)
    {
        var properties = SDL_GetWindowProperties(handle);
        nint display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        nuint window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        nuint symbol = key switch
        {
            Key.Right => RightArrow,
            Key.Return => Return,
            _ => throw new ArgumentOutOfRangeException(nameof(key), key, "Only keys that type nothing are sent."),
        };
        if (display == 0 || window == 0 || XKeysymToKeycode(display, symbol) is var code && code == 0)
            return false;
        var e = new KeyEvent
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
            e.Type = type;
            isSent &= XSendEvent(display, window, 0, mask, &e) != 0;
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
