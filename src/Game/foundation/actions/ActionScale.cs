/*
 * Gives ActionTween a node's scale to read and write; both axes blend linearly, each from its own
 * start to its own goal.
 */
namespace NinefoldGuild;

/// <summary>Scales a node.</summary>
public sealed class ActionScale(Node target, Vector2 scale, float time, float delay)
    : ActionTween<Vector2>(ActionType.Scale, target, scale, time, delay)
{
    protected override Vector2 Value
    {
        get => m_GameObj.Scale;
        set => m_GameObj.Scale = value;
    }

    protected override Vector2 Lerp(Vector2 from, Vector2 to, float progress) => Vector2.Lerp(from, to, progress);
}
