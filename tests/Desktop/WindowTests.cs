/*
 * Plays through a short session of the executable on a virtual display: choose a language, save,
 * resize, refuse a second start and close. A headless game inside the test process first tells
 * where the button lies, and GameProcess then clicks there. The log and the save files show what
 * happened.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>The real executable in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ninefold").FullName;
    readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TakesAClickSavesAndClosesCleanly(bool hasOpenGlAndSound)
    {
        var button = WhereEnglishIsChosen();
        // Drivers named "missing" cannot be loaded, which makes the game go on without OpenGL and
        // sound; the log must say so in that case only.
        using var game = new GameProcess(
            display,
            folder,
            environment: hasOpenGlAndSound
                ? new() { ["SDL_AUDIO_DRIVER"] = "dummy" }
                : new() { ["SDL_OPENGL_LIBRARY"] = "missing", ["SDL_AUDIO_DRIVER"] = "missing" }
        );
        game.WaitUntil(ClickUntilSaved, "the chosen language to be saved");
        display.Do("windowsize", game.Window, "900", "500");
        game.WaitUntil(() => game.LogText.Contains("Resolution Changed"), "the new layout");

        // Without a display, so that the refusal is not also shown in a box that waits for a click.
        using (var second = new GameProcess(null, folder))
            Assert.Contains("already running", second.WaitForExit().Errors);

        Assert.Equal(0, game.Close().ExitCode);
        Assert.Equal(hasOpenGlAndSound, !game.LogText.Contains("without OpenGL"));
        Assert.Equal(hasOpenGlAndSound, !game.LogText.Contains("without sound"));
        Assert.DoesNotContain(" Error ", game.LogText);
        // IndexOf gives -1 for a text that is absent, so this fails if either line is missing or
        // they come in the wrong order.
        Assert.InRange(
            game.LogText.IndexOf("Opening the display"),
            0,
            game.LogText.IndexOf("Window open, ", StringComparison.Ordinal)
        );

        // Clicks anew at each poll, as an early click may come before the button takes it.
        bool ClickUntilSaved()
        {
            game.Click(button);
            return Directory.EnumerateFiles(folder, "*.sav", SearchOption.AllDirectories).Any();
        }
    }

    static Vector2 WhereEnglishIsChosen()
    {
        using var game = new HeadlessGame();
        game.WaitUntil(() => LogoOrNull?.m_eLogoStateType == LogoStateType.SelectLanguage);
        game.Wait(2f);
        // A button that is not found gives the zero vector, not an exception.
        return App.Scene.Find("btnLanguage_English")?.WorldPosition ?? default;
    }
}
