namespace NinefoldGuild;

/// <summary>Destroys a node when its time is up, or at once when it is stopped.</summary>
public sealed class ActionDelayDestroy(Node target, float time)
    : ActionInstance(ActionType.DelayDestroy, target, time, 0f)
{
    public override void ActionEnd() => m_GameObj.Destroy();

    protected override void ProcessAction()
    {
        if (IsOver)
            ActionEnd();
    }
}
