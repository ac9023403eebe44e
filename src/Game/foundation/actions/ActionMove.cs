/*
 * Gives ActionTween a node's position to read and write, and bends the progress by the chosen
 * easing before blending. Start and goal are in the same space, chosen once by isLocal.
 */
namespace NinefoldGuild;

/// <summary>Moves a node, in its parent's space or in the world.</summary>
public sealed class ActionMove(
    Node target,
    Vector2 position,
    float time,
    float delay,
    bool isLocal,
    MoveActionType easing
) : ActionTween<Vector2>(ActionType.Move, target, position, time, delay)
{
    const float QuarterWave = 1.56f;

    readonly bool m_bIsLocalPos = isLocal;
    readonly MoveActionType m_eMoveActionType = easing;

    protected override Vector2 Value
    {
        get => m_bIsLocalPos ? m_GameObj.Position : m_GameObj.WorldPosition;
        set
        {
            if (m_bIsLocalPos)
                m_GameObj.Position = value;
            else
                m_GameObj.WorldPosition = value;
        }
    }

    protected override Vector2 Lerp(Vector2 from, Vector2 to, float progress) => from + (to - from) * Ease(progress);

    /// <summary>
    /// At t = 1 EaseIn gives 1 - sin 3.12, about 0.978, and EaseOut sin 1.56, about 0.9999. The
    /// node still arrives exactly, because ActionTween writes the goal itself when time is up.
    /// </summary>
    float Ease(float t) =>
        m_eMoveActionType switch
        {
            MoveActionType.EaseIn when t > 0f => 1f - MathF.Sin(QuarterWave * t + QuarterWave),
            MoveActionType.EaseOut when t > 0f => MathF.Sin(QuarterWave * t),
            _ => t,
        };
}
