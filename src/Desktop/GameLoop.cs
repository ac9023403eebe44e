using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace NinefoldGuild.Desktop;

/// <summary>Feeds the window's events to the game, and steps and draws it sixty times a second.</summary>
sealed unsafe class GameLoop(GameWindow window)
{
    /// <summary>Begins the line of the log that says how soon the game showed its first frame with every picture.</summary>
    public const string FirstFrameNote = "First whole frame shown after ";

    const double FrameSeconds = 1.0 / 60.0;

    /// <summary>A gap between frames this long means that the computer slept.</summary>
    const long SleepMilliseconds = 10_000;

    readonly Stopwatch clock = Stopwatch.StartNew();
    long lastUptime = BootClock.Milliseconds;
    bool wasMinimized;
    bool hasShownAWholeFrame;
    Task<SKImage?>? icon;
    TextField? typingInto;

    // Whether the latest key of this frame's events makes text of its own: text that follows any other is an input
    // method's commit.
    bool isTextKeyDown;

    public void Run()
    {
        App.Input.SendThroughInputMethod = window.SendThroughInputMethod;
        double lastFrame = clock.Elapsed.TotalSeconds;
        double nextFrame = lastFrame;
        while (!App.WantsToQuit)
        {
            double now = clock.Elapsed.TotalSeconds;
            RunFrame((float)(now - lastFrame));
            // Once there is something on the screen, the drawings are parsed before any screen needs them.
            if (Time.Frame == 1)
                Resources.PrepareInBackground();
            TakeIcon();
            lastFrame = now;

            // A late frame is not made up for: some things advance by the frame.
            nextFrame = Math.Max(nextFrame + FrameSeconds, clock.Elapsed.TotalSeconds);
            SDL_DelayNS((ulong)(Math.Max(0.0, nextFrame - clock.Elapsed.TotalSeconds) * 1e9));
        }
    }

    public void RunFrame(float seconds)
    {
        SDL_Event e;
        isTextKeyDown = false;
        window.ListenToInputMethod();
        while (SDL_PollEvent(&e))
            Handle(e);
        (App.ScreenSize, App.ScreenDpi) = (window.Size, window.Dpi);
        if (HasComeBack())
            App.Resume();
        App.Step(seconds);
        FollowFocus();
        if (wasMinimized)
            return;
        window.Draw(App.Draw);
        if (!hasShownAWholeFrame && !App.IsPreparingPictures)
            NoteFirstWholeFrame();
    }

    /// <summary>
    /// The window's icon is drawn after the first whole frame, which does not show it, and on another thread: its
    /// drawing would wait for those of the first frame, which are parsed one at a time.
    /// </summary>
    void NoteFirstWholeFrame()
    {
        hasShownAWholeFrame = true;
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"{FirstFrameNote}{sinceStart.TotalSeconds:0.000} s");
        icon = Task.Run(() =>
            Resources.InterfaceSprites.TryGetValue("imgWindowIcon", out var sprite) ? GameWindow.DrawIcon(sprite) : null
        );
    }

    /// <summary>Gives the window its icon once the picture is drawn.</summary>
    void TakeIcon()
    {
        if (icon is not { IsCompleted: true } drawn)
            return;
        icon = null;
        if (drawn.Exception is { } broken)
        {
            Log.Error($"The window's icon cannot be drawn : {broken.InnerException?.Message}");
            return;
        }
        using var image = drawn.Result;
        if (image is not null)
            window.SetIcon(image);
    }

    bool HasComeBack()
    {
        var (uptime, isMinimized) = (BootClock.Milliseconds, window.IsMinimized);
        bool isBack = (wasMinimized && !isMinimized) || uptime - lastUptime > SleepMilliseconds;
        (lastUptime, wasMinimized) = (uptime, isMinimized);
        return isBack;
    }

    /// <summary>Keeps typing on while a field has the keyboard, and the input method's window beside its caret.</summary>
    void FollowFocus()
    {
        var field = App.Input.Focus;
        // The field that the player has just left may still be given what its input method holds: typing stays on
        // until it is, or until the field stops waiting.
        if (field is null && typingInto is not null && App.Input.HandingOver == typingInto)
            return;
        if (field is null)
        {
            if (typingInto is not null)
                window.StopTyping();
            typingInto = null;
            return;
        }
        // The field may move or grow as its popup opens, and the caret moves as the player types.
        var camera = App.Scene.Camera;
        var box = field.Node.WorldRect;
        var area = Rect.Around(camera.ToScreen(box.Center), box.Size * camera.PixelsPerUnit);
        float caret = Math.Clamp(camera.ToScreen(field.Caret.WorldRect.Center).X - area.Min.X, 0f, area.Size.X);
        if (field != typingInto)
            window.StartTyping();
        window.SetTypingArea(area, caret);
        typingInto = field;
    }

    void Handle(SDL_Event e)
    {
        var input = App.Input;
        if (window.IsHeard(e, out var said))
        {
            Hear(said);
            return;
        }
        switch (e.Type)
        {
            // The player may be asked to stay; the system, as at a shutdown, may not.
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                NinefoldGame.AskToQuit();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(new Vector2(e.motion.x, e.motion.y) * window.PixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MovePointer(new Vector2(e.button.x, e.button.y) * window.PixelDensity);
                input.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when isTextKeyDown:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Commit(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>What the input method over the bus said, as what SDL would have said for it through XIM.</summary>
    static void Hear(BusInputMethod.Said said)
    {
        switch (said.Kind)
        {
            case BusInputMethod.Kind.Commit:
                App.Input.Commit(said.Text);
                break;
            case BusInputMethod.Kind.Composition:
                App.Input.Compose(said.Text);
                break;
            case BusInputMethod.Kind.Key when XInputMethod.KeyOf(said.Symbol) is { } key:
                App.Input.PressKey(key);
                break;
        }
    }

    void HandleKey(SDL_KeyboardEvent e)
    {
        bool isShortcut = (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        isTextKeyDown = !isShortcut && MakesText(e.key);
        if (isShortcut && e.key == SDL_Keycode.SDLK_V)
            App.Input.Type(SDL_GetClipboardText() ?? "");
        else if (isShortcut && e.key == SDL_Keycode.SDLK_A)
            App.Input.SelectAll();
        // A held key repeats only to edit text: a held Escape must not back out of one screen after another.
        else if (ToKey(e.key) is { } key && (!e.repeat || (typingInto is not null && key > Key.Return)))
            App.Input.PressKey(key);
    }

    /// <summary>Printable keys have the character that they type as their code; the others have codes of their own.</summary>
    static bool MakesText(SDL_Keycode code) =>
        ((uint)code & (uint)SDL_Keycode.SDLK_SCANCODE_MASK) == 0
        && (uint)code >= ' '
        && code != SDL_Keycode.SDLK_DELETE;

    static Key? ToKey(SDL_Keycode code) =>
        code switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
            SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
            _ => null,
        };
}
