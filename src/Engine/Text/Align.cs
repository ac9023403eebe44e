namespace NinefoldGuild.Engine;

/// <summary>Where something sits in a larger box.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

static class AlignExtensions
{
    /// <summary>The point of the box that it names, with (0, 0) at the lower left.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 * 0.5f, 1f - (int)align / 3 * 0.5f);
}
