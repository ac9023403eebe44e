namespace NinefoldGuild.Tools;

public static partial class Shortcuts
{
    /// <summary>Lets a popup or a counter come to rest, and gives back the name of the stop.</summary>
    public static string Settled(this HeadlessGame game, string stop)
    {
        game.Wait(0.6f);
        return stop;
    }
}
