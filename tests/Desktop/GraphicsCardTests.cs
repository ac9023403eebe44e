using NinefoldGuild.Desktop;
using static SDL.SDL3;

namespace NinefoldGuild.Tests;

/// <summary>Drawing through OpenGL, in a window of this process on a display of its own.</summary>
public sealed class GraphicsCardTests : IDisposable
{
    const int Height = 1000;

    readonly VirtualDisplay display = new();
    readonly GameWindow window;
    readonly HeadlessGame game = HeadlessGame.WithScene(_ => { });

    public GraphicsCardTests()
    {
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        window = new GameWindow(Height);
        game.Resize((int)window.Size.X, (int)window.Size.Y);
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        display.Dispose();
    }

    /// <summary>
    /// As the camp's background before the level-up fades in over it, and the curtain before it slides in: each large
    /// picture goes to the graphics card whole, in a frame that moves no other, while it is not seen yet, and the frame
    /// that shows them has nothing left to move.
    /// </summary>
    [Fact]
    public void ALargePictureAboutToShowGoesToTheCardInAFrameOfItsOwn()
    {
        string[] large = ["imgCampBG", "imgCurtain"];
        var screen = App.Scene.Root.Group("screen", At.Center(720f, 1500f, 360f, 750f));
        screen.Alpha = 0f;
        foreach (string sprite in large)
            screen.Image(sprite, sprite, At.Fill());
        List<List<string>> moves = [];
        for (int frame = 0; frame < 120 && (frame < 2 || App.IsPreparingPictures); frame++)
        {
            var moved = Frame().Where(made => made.Kind is "texture").Select(made => made.Name).ToList();
            if (moved.Count > 0)
                moves.Add(moved);
            Thread.Sleep(5);
        }
        foreach (string sprite in large)
            Assert.Contains(moves, moved => moved is [var alone] && alone == sprite);

        screen.Alpha = 1f;
        Assert.DoesNotContain(Frame(), made => made.Kind is "raster" or "texture");
    }

    List<(string Kind, string Name)> Frame() =>
        MakingLog.During(() =>
        {
            game.Step();
            window.Draw(App.Draw);
        });
}
