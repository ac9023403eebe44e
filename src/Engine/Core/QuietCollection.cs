namespace NinefoldGuild.Engine;

/// <summary>
/// Lets the young garbage be collected as the game falls quiet, when a collection is nearly due, rather than leave it
/// to fall in whatever frame next allocates: most likely one that allocates much, as the frame that opens a screen
/// does, which then also copies all that has lived since the last collection. The runtime collects after many
/// megabytes, which a battle built under the curtain or a screen's opening takes well on; in the first of a few
/// frames that make nothing, the screen has settled and the frame has time to spare. Only as the quiet begins: a long
/// stretch that makes nothing is left alone after that. The runtime decides whether it is due, as it would have,
/// and a collection of the old generation that it joins is still made in the background.
/// A new scene is different: what building it made lives as long as the scene, and the next young collection and the
/// next of the middle generation would each copy it, megabytes for a run, in frames that show. It is moved up to the old
/// generation at once, in the frame that built it, which the curtain covers and which building has made long already.
/// </summary>
public static class QuietCollection
{
    /// <summary>Frames in a row that made nothing before the game counts as quiet.</summary>
    public const int QuietFrames = 10;

    /// <summary>What building a scene allocates before what it built is moved to the old generation in its frame.</summary>
    public const long BuiltScene = 1024 * 1024;

    /// <summary>Called at the end of each frame's step.</summary>
    /// <param name="built">What building a new scene in this frame allocated, in bytes.</param>
    internal static void EndFrame(long built)
    {
        if (built >= BuiltScene)
        {
            // The young collection moves the scene up to the middle generation, and the full one on to the old, with
            // whatever was already there; it also clears away the scene before.
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        }
        else if (Making.QuietFrames == QuietFrames)
            GC.Collect(0, GCCollectionMode.Optimized, blocking: false);
    }
}
