namespace NinefoldGuild.Tools;

public enum GestureKind
{
    Move,
    Press,
    Release,
    Key,
    Text,
    Wheel,
}

/// <summary>
/// One input of a headless game, in the pixels of its screen (notches for the wheel), and when it came: so many seconds
/// after the game had written a line of its log so many times. A press names what it pressed, as its text.
/// </summary>
public readonly record struct Gesture(
    GestureKind Kind,
    Vector2 Screen = default,
    Key Key = default,
    string Text = "",
    string After = "",
    int Times = 0,
    double Seconds = 0.0
);
