namespace NinefoldGuild;

/// <summary>One timed action on a node: it waits out its delay, starts, and runs for its duration.</summary>
public abstract class ActionInstance(ActionType type, Node target, float time, float delay)
{
    public readonly ActionType m_eActionType = type;
    public readonly Node m_GameObj = target;
    public readonly float m_fTargetdActionElapseTime = time;
    public float m_fReadyElapsedTime = delay;
    public float m_fNowActionElapsedTime = time;
    public bool m_bIsProcessInNowFrame;
    bool m_bIsActionStart;

    /// <summary>The start callback: called once, when the delay is over, with the action that starts.</summary>
    public delegate void InitFunction(ActionInstance action);

    /// <summary>Called once, when the delay is over.</summary>
    public ActionInstance.InitFunction? m_InitFunction { get; init; }

    protected bool IsOver => m_fNowActionElapsedTime <= 0f;
    protected float Progress => 1f - m_fNowActionElapsedTime / m_fTargetdActionElapseTime;

    /// <summary>Advances the clocks by one frame and tells whether the action still runs.</summary>
    public bool ProcessActionTime()
    {
        if (m_GameObj.IsDead)
            return false;

        if (m_fReadyElapsedTime > 0f)
        {
            m_fReadyElapsedTime -= Time.Delta;
            // What is left of the frame after the delay already counts against the duration.
            if (m_fReadyElapsedTime <= 0f && !IsOver)
                m_fNowActionElapsedTime += m_fReadyElapsedTime;
        }
        else
        {
            m_fNowActionElapsedTime = Math.Max(0f, m_fNowActionElapsedTime - Time.Delta);
        }
        return m_fReadyElapsedTime > 0f || !IsOver;
    }

    /// <summary>Once the delay is over: starts the action if it is new, then applies its present state.</summary>
    public void Apply()
    {
        if (m_fReadyElapsedTime > 0f || m_GameObj.IsDead)
            return;
        ProcessInitAction();
        ProcessAction();
    }

    /// <summary>What happens when the action is stopped early.</summary>
    public virtual void ActionEnd() { }

    protected virtual void InitAction() { }

    protected abstract void ProcessAction();

    void ProcessInitAction()
    {
        if (m_bIsActionStart)
            return;
        m_bIsActionStart = true;
        InitAction();
        m_InitFunction?.Invoke(this);
    }
}
