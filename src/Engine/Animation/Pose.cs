namespace NinefoldGuild.Engine;

/// <summary>What an animation lays on top of a node's own position, scale, rotation and alpha.</summary>
public readonly record struct Pose()
{
    public Vector2 Offset { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;
    public float Rotation { get; init; }
    public float Alpha { get; init; } = 1f;
}
