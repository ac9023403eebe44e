namespace NinefoldGuild.Engine;

/// <summary>Plays states by name on its node. It forgets its state when the node is hidden.</summary>
public sealed class Animator(IReadOnlyList<AnimationState> states) : Component
{
    AnimationState? current;
    float elapsed;

    /// <summary>Raised when a looping state begins a cycle, the first included.</summary>
    public event Action? CycleStarted;

    /// <summary>The state that plays whenever none has been asked for.</summary>
    public string? DefaultState { get; init; }

    /// <summary>How finely a motion is followed to find the sizes that it reaches.</summary>
    const int ScaleSamples = 64;

    (float Least, float Most)? scaleRange;

    /// <summary>
    /// The least and the most that its motions scale its node by, either way: a screen makes its pictures ahead at
    /// those sizes, so that a crouch or a lunge does not make new ones in the middle of the motion. Followed through
    /// the first time it is asked for, as few animators are, and not as each is made in the middle of play.
    /// </summary>
    public (float Least, float Most) ScaleRange => scaleRange ??= MeasureScales(states);

    /// <summary>The name of the state that is playing, or "".</summary>
    public string State => current?.Name ?? DefaultState ?? "";

    /// <summary>Starts a state from its beginning. A name that it does not have puts the node at rest.</summary>
    public void Play(string name)
    {
        (current, elapsed) = (states.FirstOrDefault(state => state.Name == name), 0f);
        Node.Pose = current?.PoseAt(0f);
        if (current is { Loops: true })
            CycleStarted?.Invoke();
    }

    protected internal override void OnHidden() => (current, Node.Pose) = (null, null);

    protected internal override void OnUpdate()
    {
        if (current is null && DefaultState is not null)
            Play(DefaultState);
        if (current is null)
            return;

        elapsed += Time.Delta;
        if (elapsed >= current.Seconds && current.Next is not null)
        {
            Play(current.Next);
            return;
        }
        bool wrapped = current.Loops && elapsed >= current.Seconds;
        elapsed = wrapped ? elapsed % current.Seconds : Math.Min(elapsed, current.Seconds);
        Node.Pose = current.PoseAt(elapsed / current.Seconds);
        if (wrapped)
            CycleStarted?.Invoke();
    }

    static (float Least, float Most) MeasureScales(IReadOnlyList<AnimationState> states)
    {
        if (states.Count == 0)
            return (1f, 1f);
        var (least, most) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var state in states)
        {
            for (int sample = 0; sample <= ScaleSamples; sample++)
            {
                var scale = state.PoseAt((float)sample / ScaleSamples).Scale;
                (least, most) = (
                    MathF.Min(least, MathF.Min(scale.X, scale.Y)),
                    MathF.Max(most, MathF.Max(scale.X, scale.Y))
                );
            }
        }
        return (least, most);
    }
}
