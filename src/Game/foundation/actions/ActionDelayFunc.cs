namespace NinefoldGuild;

/// <summary>Calls a function once when its time is up. Stopping it drops the call.</summary>
public sealed class ActionDelayFunc(Node owner, Action call, float time)
    : ActionInstance(ActionType.DelayFunc, owner, time, 0f)
{
    Action? m_DelayFunc = call;

    protected override void ProcessAction()
    {
        if (!IsOver || m_DelayFunc is not { } due)
            return;
        m_DelayFunc = null;
        due();
    }
}
