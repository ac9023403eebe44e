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
    /// As the camp's background before the level-up fades in over it: the large picture goes to the graphics card a part
    /// in each frame while it is not seen yet, and the frame that shows it has nothing left to move.
    /// </summary>
    [Fact]
    public void ALargePictureAboutToShowGoesToTheCardInPartsOverSeveralFrames()
    {
        var screen = App.Scene.Root.Group("screen", At.Center(720f, 1500f, 360f, 750f));
        screen.Alpha = 0f;
        screen.Image("background", "imgCampBG", At.Fill());
        List<(string Kind, string Name)> meanwhile = [];
        List<int> framesWithParts = [];
        for (int frame = 0; frame < 120 && (frame < 2 || App.IsPreparingPictures); frame++)
        {
            var inFrame = Frame();
            if (inFrame.Contains(("texture part", "imgCampBG")))
                framesWithParts.Add(frame);
            meanwhile.AddRange(inFrame);
            Thread.Sleep(5);
        }
        var moving = meanwhile.Where(made => made.Name == "imgCampBG").Select(made => made.Kind);
        Assert.True(
            framesWithParts.Count >= 2,
            $"in parts in frames [{string.Join(", ", framesWithParts)}]: {string.Join(", ", moving)}"
        );
        Assert.DoesNotContain(("texture", "imgCampBG"), meanwhile);

        screen.Alpha = 1f;
        Assert.DoesNotContain(Frame(), made => made.Kind is "raster" or "texture" or "texture part");
    }

    List<(string Kind, string Name)> Frame() =>
        MakingLog.During(() =>
        {
            game.Step();
            window.Draw(App.Draw);
        });
}
