namespace NinefoldGuild;

/// <summary>Carries a property from the value it has when the delay ends to a goal. It ends early if it finds it there.</summary>
public abstract class ActionTween<T>(ActionType type, Node target, T goal, float time, float delay)
    : ActionInstance(type, target, time, delay)
    where T : struct, IEquatable<T>
{
    T m_Before;

    protected abstract T Value { get; set; }

    protected abstract T Lerp(T from, T to, float progress);

    protected override void InitAction() => m_Before = Value;

    protected override void ProcessAction()
    {
        if (IsOver || Value.Equals(goal))
            (Value, m_fNowActionElapsedTime) = (goal, 0f);
        else
            Value = Lerp(m_Before, goal, Progress);
    }
}
