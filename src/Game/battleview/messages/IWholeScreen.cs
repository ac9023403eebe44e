namespace NinefoldGuild;

/// <summary>
/// A popup that lays out the whole screen in parts, with no one window, as the result and the level-up: the ticker's
/// lines start in the room between its parts.
/// </summary>
public interface IWholeScreen
{
    /// <summary>
    /// Whether it ends the screen under it, as the run's result does, so that the lines that screen told go as it comes;
    /// the level-up, after which the battle goes on, keeps them.
    /// </summary>
    bool EndsTheScreenUnder => false;
}
