namespace NinefoldGuild.Engine;

/// <summary>A rectangle inside a parent: each corner is an anchor (a fraction of the parent) plus an offset.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The same rectangle with another pivot: (0.5, 1) grows downwards, (0, 0.5) to the right.</summary>
    public Place PivotAt(float x, float y) => this with { Pivot = new Vector2(x, y) };
}
