namespace NinefoldGuild.Engine;

/// <summary>A named motion: a pose for each progress from 0 to 1. By default it holds its last pose.</summary>
public sealed record AnimationState(string Name, float Seconds, Func<float, Pose> PoseAt)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows by itself.</summary>
    public string? Next { get; init; }
}
