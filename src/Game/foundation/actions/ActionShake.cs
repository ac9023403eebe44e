namespace NinefoldGuild;

/// <summary>Jolts a node through random points around its place, and puts it back.</summary>
public sealed class ActionShake(Node target, float time, float delay)
    : ActionInstance(ActionType.Shake, target, time, delay)
{
    public const float ShortestTime = 0.2f;
    const float JoltsPerShortestTime = 5f;
    const float Amplitude = 20f;

    /// <summary>The points passed through at even intervals. The first and the last are the origin.</summary>
    Vector2[] m_Path = [];

    public override void ActionEnd()
    {
        if (m_Path is [var origin, ..])
            m_GameObj.Position = origin;
        m_fNowActionElapsedTime = 0f;
    }

    protected override void InitAction()
    {
        int jolts = (int)(m_fTargetdActionElapseTime / ShortestTime * JoltsPerShortestTime);
        var origin = m_GameObj.Position;
        var points = Enumerable
            .Range(1, jolts - 1)
            .Select(_ =>
                origin + new Vector2(Flourish.Range(-Amplitude, Amplitude), Flourish.Range(-Amplitude, Amplitude))
            );
        m_Path = [origin, .. points, origin];
    }

    protected override void ProcessAction()
    {
        if (IsOver)
        {
            ActionEnd();
            return;
        }
        float place = Progress * (m_Path.Length - 1);
        int index = Math.Min((int)place, m_Path.Length - 2);
        m_GameObj.Position = Vector2.Lerp(m_Path[index], m_Path[index + 1], place - index);
    }
}
