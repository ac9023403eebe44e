namespace NinefoldGuild.Engine;

/// <summary>
/// Tells what the game makes or loads as it goes (rasters, drawings, glyphs, text layouts, effects, sounds, templates),
/// so that a measurement can say what a slow frame was doing, and keeps how long the game has gone without making
/// anything, for work that can wait for a frame with time to spare. It costs next to nothing while no one listens.
/// </summary>
public static class Making
{
    /// <summary>The frame in which something was last made.</summary>
    static long lastMade = -1;

    /// <summary>Raised with the kind of thing and its name, on the thread that makes it.</summary>
    public static event Action<string, string>? Noted;

    /// <summary>Whether anyone listens, for a caller whose name would take work to put together.</summary>
    public static bool IsHeard => Noted is not null;

    /// <summary>How many frames in a row, up to the last, have made nothing: how quiet the game has been.</summary>
    public static long QuietFrames => Time.Frame - Volatile.Read(ref lastMade) - 1;

    /// <summary>Forgets what an earlier game made.</summary>
    internal static void Forget() => Volatile.Write(ref lastMade, -1);

    public static void Note(string kind, string name)
    {
        Volatile.Write(ref lastMade, Time.Frame);
        Noted?.Invoke(kind, name);
    }

    /// <summary>Tells of something done that makes nothing new, as an effect that is played from what is ready.</summary>
    public static void Tell(string kind, string name) => Noted?.Invoke(kind, name);
}
