namespace NinefoldGuild.Engine;

/// <summary>
/// Tells what the game makes or loads as it goes (rasters, drawings, glyphs, text layouts, effects, sounds, templates),
/// so that a measurement can say what a slow frame was doing. It costs nothing while no one listens.
/// </summary>
public static class Making
{
    /// <summary>Raised with the kind of thing and its name, on the thread that makes it.</summary>
    public static event Action<string, string>? Noted;

    /// <summary>Whether anyone listens, for a caller whose name would take work to put together.</summary>
    public static bool IsHeard => Noted is not null;

    public static void Note(string kind, string name) => Noted?.Invoke(kind, name);
}
