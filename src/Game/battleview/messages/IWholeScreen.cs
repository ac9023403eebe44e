namespace NinefoldGuild;

/// <summary>
/// A popup that lays out the whole screen in parts, with no one window, as the result and the level-up: the ticker's
/// lines start in the room between its parts.
/// </summary>
public interface IWholeScreen;
