using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace NinefoldGuild.Desktop;

/// <summary>The native window.</summary>
sealed unsafe partial class GameWindow : IDisposable
{
    const float Aspect = 720f / 1500f;
    const float ShareOfMonitor = 0.92f;
    const int IconPixels = 128;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* handle;
    readonly ISurface surface;
    (int, int, int, int, int, int, int) lastTyping;

    /// <summary>The input method over the desktop's bus, which takes the field's whole rectangle; null where it is XIM.</summary>
    readonly BusInputMethod? busMethod;
    readonly Queue<BusInputMethod.Said> heard = new();
    readonly uint heardEvent;

    /// <summary>The window whose keys go to the input method over the bus.</summary>
    static GameWindow? typingWindow;

    /// <param name="height">By default, nearly the monitor's.</param>
    public GameWindow(int? height = null)
    {
        SDL_SetAppMetadata(NinefoldGame.Title, DesktopPlatform.AppVersion, "ninefold-guild");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Closing the window only asks: the game may want to warn first.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        // Through XInput2, a quick tap arrives twice under a window manager that intercepts clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Trying Wayland where there is none fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // The display and the input method are reached in here, and an input method that does not answer holds the start.
        var opening = System.Diagnostics.Stopwatch.StartNew();
        Log.Info($"Opening the display and the input method{InputMethodNote()}");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            busMethod = BusInputMethod.TryOpen(
                Environment.GetEnvironmentVariable("XMODIFIERS"),
                Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS")
            );
        // SDL must not reach the same input method through XIM as well, or each key would be taken twice.
        if (busMethod is not null)
        {
            setenv("XMODIFIERS", "@im=none", 1);
            Log.Info("The input method is reached over the desktop's bus");
        }
        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on. Start the game from a desktop.");

        int tall = height ?? FittedHeight();
        int wide = (int)MathF.Round(tall * Aspect);
        GlSurface.AskForPixelFormat();
        handle = SDL_CreateWindow(NinefoldGame.Title, wide, tall, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = handle is null ? null : GlSurface.TryCreate(handle);
        if (gl is null)
        {
            Log.Info($"Drawing without OpenGL : {SDL_GetError()}");
            SDL_DestroyWindow(handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            handle = SDL_CreateWindow(NinefoldGame.Title, wide, tall, Flags);
        }
        if (handle is null)
            throw new StartupException($"The window did not open ({SDL_GetError()}). Check the display's driver.");
        surface = gl ?? (ISurface)new SoftwareSurface(handle);
        if (busMethod is not null)
        {
            heardEvent = SDL_RegisterEvents(1);
            typingWindow = this;
            SDL_SetX11EventHook(&TakeKey, 0);
        }
        SDL_SetWindowMinimumSize(handle, 180, 320);
        Log.Info(
            $"Window open, {Size.X:0} x {Size.Y:0} pixels on {SDL_GetCurrentVideoDriver()}, after {opening.ElapsedMilliseconds} ms"
        );
    }

    /// <summary>The client size in pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width;
            int height;
            return SDL_GetWindowSizeInPixels(handle, &width, &height) ? new Vector2(width, height) : Vector2.Zero;
        }
    }

    /// <summary>Pixels to one of the points that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public float Dpi => SDL_GetWindowDisplayScale(handle) * App.PlainDpi;

    public bool IsMinimized => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Draw(Action<SKCanvas> draw)
    {
        if (Size is not { X: > 0f, Y: > 0f } size || surface.BeginFrame((int)size.X, (int)size.Y) is not { } canvas)
            return;
        draw(canvas);
        surface.EndFrame();
    }

    /// <summary>The icon's picture at the size that the window takes. Safe on any thread.</summary>
    public static SKImage DrawIcon(Sprite sprite) => sprite.Rasterize(IconPixels / sprite.Size.X);

    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (icon is null)
            return;
        image.ReadPixels(
            new SKImageInfo(icon->w, icon->h, SKColorType.Bgra8888, SKAlphaType.Unpremul),
            icon->pixels,
            icon->pitch
        );
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// Tells the input method where the field is, in pixels, and how far into it the caret stands, so that its window
    /// opens beside the field. fcitx5 over the desktop's bus is told the field's whole rectangle on the screen, and opens
    /// its list below the field, or, with no room below, with its foot on the field's top (measured with mozc and
    /// hangul). Through XIM only a point reaches the input method: SDL sets XIM's spot, under the caret at the field's
    /// foot, and with no room below, fcitx5 opens its list with its foot 30 px above that point, over the top of the field.
    /// </summary>
    public void SetTypingArea(Rect pixels, float caret)
    {
        var (corner, size) = (pixels.Min / PixelDensity, pixels.Size / PixelDensity);
        var area = new SDL_Rect
        {
            x = (int)MathF.Floor(corner.X),
            y = (int)MathF.Floor(corner.Y),
            w = (int)MathF.Ceiling(size.X),
            h = (int)MathF.Ceiling(size.Y),
        };
        int cursor = (int)(caret / PixelDensity);
        int x;
        int y;
        SDL_GetWindowPosition(handle, &x, &y);
        // The input method places its window by the screen, so a moved window needs telling again.
        var typing = (area.x, area.y, area.w, area.h, cursor, x, y);
        if (typing == lastTyping)
            return;
        lastTyping = typing;
        SDL_SetTextInputArea(handle, &area, cursor);
        busMethod?.SetArea(BusInputMethod.OnScreen(pixels, PixelDensity, x, y));
    }

    /// <summary>Turns typing on. The area follows.</summary>
    public void StartTyping()
    {
        SDL_StartTextInput(handle);
        busMethod?.StartTyping();
        lastTyping = default;
    }

    public void StopTyping()
    {
        SDL_StopTextInput(handle);
        busMethod?.StopTyping();
    }

    /// <summary>
    /// Whether an event marks what the input method over the bus has said, which is then given to the game in the
    /// event's place, so that it keeps its order among the keys.
    /// </summary>
    public bool IsHeard(in SDL_Event e, out BusInputMethod.Said said)
    {
        said = default;
        return busMethod is not null && e.user.type == heardEvent && heard.TryDequeue(out said);
    }

    /// <summary>Whatever the input method has said since the last key, at the start of a frame's events.</summary>
    public void ListenToInputMethod() => busMethod?.Listen(Hear);

    void Hear(BusInputMethod.Said said)
    {
        heard.Enqueue(said);
        var e = new SDL_Event();
        e.user.type = heardEvent;
        if (!SDL_PushEvent(&e))
            heard.Dequeue();
    }

    /// <summary>
    /// Gives each key to the input method over the bus while typing, before SDL sees it; SDL goes on with the keys
    /// that the input method does not keep.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool TakeKey(nint data, nint xEvent)
    {
        try
        {
            return typingWindow?.busMethod is not { IsTyping: true, IsWorking: true } method
                || !XInputMethod.Pass(xEvent, method, typingWindow.Hear);
        }
        catch (Exception e)
        {
            Log.Error($"A key could not be given to the input method : {e.Message}");
            return true;
        }
    }

    /// <summary>
    /// Sends a key through the input method as the player's, so that it hands over what it holds unseen, while typing
    /// stays on to take it.
    /// </summary>
    /// <returns>Whether this input method can be asked.</returns>
    public bool SendThroughInputMethod(Key key) => OperatingSystem.IsLinux() && XInputMethod.SendKey(handle, key);

    public void Dispose()
    {
        if (busMethod is not null)
        {
            SDL_SetX11EventHook(null, 0);
            typingWindow = null;
            busMethod.Dispose();
        }
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>On X11 the input method is the one that XMODIFIERS names.</summary>
    static string InputMethodNote() =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XMODIFIERS") is { Length: > 0 } modifiers
            ? $" ({modifiers})"
            : "";

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    static int FittedHeight()
    {
        SDL_Rect monitor;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor))
            return 900;
        return (int)(Math.Min(monitor.h, monitor.w / Aspect) * ShareOfMonitor);
    }
}
