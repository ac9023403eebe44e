namespace NinefoldGuild;

/// <summary>Shows or hides a node when its time is up, or at once when it is stopped.</summary>
public sealed class ActionDelayActive(Node target, bool active, float time)
    : ActionInstance(ActionType.DelayActive, target, time, 0f)
{
    readonly bool m_bActive = active;

    public override void ActionEnd() => m_GameObj.SetActive(m_bActive);

    protected override void ProcessAction()
    {
        if (IsOver)
            ActionEnd();
    }
}
