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

    /// <summary>The game's key for one of X's key symbols that type nothing, if it has one.</summary>
    public static Key? KeyOf(uint symbol) =>
        symbol switch
        {
            0xff1b => Key.Escape,
            (uint)Return or 0xff8d => Key.Return,
            0xff08 => Key.Backspace,
            0xffff => Key.Delete,
            0xff51 => Key.Left,
            (uint)RightArrow => Key.Right,
            0xff50 => Key.Home,
            0xff57 => Key.End,
            _ => null,
        };

    /// <summary>Gives a key from X to the input method over the bus.</summary>
    /// <returns>Whether the input method kept it.</returns>
    public static bool Pass(nint xEvent, BusInputMethod method, Action<BusInputMethod.Said> hear)
    {
        var e = (KeyEvent*)xEvent;
        if (e->Type is not (KeyPress or KeyRelease) || e->KeyCode == 0)
            return false;
        nuint symbol;
        _ = XLookupString(e, null, 0, &symbol, 0);
        return method.Press((uint)symbol, e->KeyCode, e->State, e->Type == KeyRelease, (uint)e->Time, hear);
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XLookupString(KeyEvent* e, byte* text, int bytes, nuint* symbol, nint status);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(nint display, nuint keysym);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint mask, KeyEvent* e);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);
}
