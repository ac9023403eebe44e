/*
 * Runs the benches one after another on a single virtual display, with one Scorecard collecting
 * their results, and succeeds only if that card has no misses. The screen bench runs whatever the
 * options, while the startup, engine and heap benches are left out when --only is given.
 */
using NinefoldGuild.Desktop;
using static SDL.SDL3;

namespace NinefoldGuild.Tools;

/// <summary>Measures frames in the real window, on a virtual display.</summary>
sealed class BenchCommand : ICommand
{
    public string Name => "bench";
    public string Usage =>
        "[--only TEXT,TEXT...] [--made]: measures the engine and the busiest screens against bare Skia; with --only, only the screens and moments whose names hold one of the texts; with --made, tells every frame that made something";

    public bool Run(Options options)
    {
        using var display = new VirtualDisplay();
        var card = new Scorecard();
        string? only = options.Text("only");
        // Before the bench's own window opens, which would lie over the game's.
        if (only is null)
            StartupBench.Run(display, options.Seed, card);
        // SDL looks up the display when its video starts, so this has to come before the
        // GameWindow; the 1 replaces a value already set.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        using var shaders = new ShaderCache();
        using var window = new GameWindow(height: 1000);
        if (only is null)
            EngineBench.Run(window, options.Seed, card);
        // The texts are split at commas and not trimmed, so a space after a comma becomes part of
        // the text.
        new ScreenBench(window, options.Seed, card) { TellsAllThatMade = options.Flag("made"), Shaders = shaders }.Run(
            only?.Split(',') ?? [""]
        );
        if (only is null)
            HeapBench.Run(options.Seed, card);
        Console.WriteLine($"{card.Checks - card.Misses} of {card.Checks} targets met");
        return card.Misses == 0;
    }
}
