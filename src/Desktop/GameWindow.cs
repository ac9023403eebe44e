using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace NinefoldGuild.Desktop;

/// <summary>The native window.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float Aspect = 720f / 1500f;
    const float ShareOfMonitor = 0.92f;
    const int IconPixels = 128;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* handle;
    readonly ISurface surface;
    (int, int, int, int, int, int, int) lastTyping;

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
    /// opens beside the field. On X11 only a point reaches the input method: SDL sets XIM's spot, under the caret at the
    /// field's foot, and fcitx5 takes no more than a point from XIM. With no room below, fcitx5 opens its list with its
    /// foot 30 px above that point, over the top of a field that is taller than that (measured with mozc and hangul);
    /// no one point keeps the list off the field both below it and above it.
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
    }

    /// <summary>Turns typing on. The area follows.</summary>
    public void StartTyping()
    {
        SDL_StartTextInput(handle);
        lastTyping = default;
    }

    public void StopTyping() => SDL_StopTextInput(handle);

    /// <summary>
    /// Sends a key through the input method as the player's, so that it hands over what it holds unseen, while typing
    /// stays on to take it.
    /// </summary>
    /// <returns>Whether this input method can be asked.</returns>
    public bool SendThroughInputMethod(Key key) => OperatingSystem.IsLinux() && XInputMethod.SendKey(handle, key);

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>On X11 the input method is the one that XMODIFIERS names.</summary>
    static string InputMethodNote() =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XMODIFIERS") is { Length: > 0 } modifiers
            ? $" ({modifiers})"
            : "";

    static int FittedHeight()
    {
        SDL_Rect monitor;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor))
            return 900;
        return (int)(Math.Min(monitor.h, monitor.w / Aspect) * ShareOfMonitor);
    }
}
