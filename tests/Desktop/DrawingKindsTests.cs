using NinefoldGuild.Desktop;
using static SDL.SDL3;

namespace NinefoldGuild.Tests;

/// <summary>
/// The kinds of drawing that the first frames on a graphics card show it, in a window on a display of its own, on a
/// computer new to the game: the driver's store of compiled shaders starts empty.
/// </summary>
public sealed class DrawingKindsTests : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly ShaderCache shaders;
    readonly GameWindow window;
    readonly HeadlessGame game = HeadlessGame.WithScene(_ => { });

    public DrawingKindsTests()
    {
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        shaders = new ShaderCache();
        window = new GameWindow(1000);
        game.Resize((int)window.Size.X, (int)window.Size.Y);
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        shaders.Dispose();
        display.Dispose();
    }

    /// <summary>
    /// As a hero turns in a stretched lunge across the edge of the view, tinted, and a sliced button turns as it pops
    /// in: once the first frames have drawn the kinds of drawing on the card, under the loading panel, the frames that
    /// foresee such pictures and then show them have no program left to make.
    /// </summary>
    [Fact]
    public void TheFirstFramesLeaveNoProgramForAScreenToMake()
    {
        SkipKinds();
        var programs = GlPrograms.TryCreate()!;
        var before = (Programs: programs.Count(), Shaders: shaders.Count());

        var screen = App.Scene.Root.Group("screen", At.Center(720f, 1500f, 360f, 750f));
        screen.Alpha = 0f;
        var lunge = screen.Group("lunge", At.Center(400f, 400f, -340f, 0f));
        lunge.Scale = new Vector2(1.4f, 0.8f);
        lunge.Image("hero", "imgKit_Card", At.Center(300f, 300f), new Color(1f, 0.6f, 0.6f)).Node.Rotation = 25f;
        screen.Image("button", "imgKit_ButtonBlue_u", At.Center(300f, 100f, y: 300f)).Node.Rotation = -8f;
        for (int frame = 0; frame < 120 && (frame < 2 || App.IsPreparingPictures); frame++)
            Frame();
        // Shown whole, however long their rasters take on a busy computer.
        for (screen.Alpha = 0.5f; screen.Alpha <= 1f; screen.Alpha += 0.25f)
            Frame(App.DrawWhole);

        Assert.Equal(before, (programs.Count(), shaders.Count()));
    }

    /// <summary>
    /// Every shader that the driver compiles stays in memory for good, a quarter of a megabyte or so each on a computer
    /// that draws without a graphics card: the first frames compile those that the screens draw, under ninety, and not
    /// every kind of drawing that could be, over 250, which held 50 MB more from the opening on.
    /// </summary>
    [Fact]
    public void TheFirstFramesCompileNoMoreThanTheScreensDraw()
    {
        int before = shaders.Count();
        SkipKinds();
        Assert.InRange(shaders.Count() - before, 1, 120);
    }

    void Frame(Action<SkiaSharp.SKCanvas>? draw = null)
    {
        game.Step();
        window.Draw(draw ?? App.Draw);
    }

    void SkipKinds()
    {
        for (int frame = 0; frame < 1000 && (frame == 0 || App.IsDrawingKinds); frame++)
            Frame();
        Assert.False(App.IsDrawingKinds);
    }
}
