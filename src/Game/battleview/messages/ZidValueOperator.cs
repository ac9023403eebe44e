namespace NinefoldGuild;

/// <summary>A scene's floating value popups.</summary>
public sealed partial class ZidValueOperator : Component
{
    readonly PacedDisplay<ZidValueOperatorInstance, ValueOperatorData> m_Display = new(
        VALUE_OPERATOR_PROCESS_GAP,
        PlayValueOperator
    );

    /// <summary>Builds the popups, which keep the values they showed laid out for one another as they take turns.</summary>
    public void InitInstance(int count, Vector2 defaultPosition = default)
    {
        m_Display.Fill(count, () => ZidValueOperatorInstance.CreateInstance(Node, defaultPosition));
        Label.ShareTextsShown(m_Display.Views.Select(view => view.m_txtValue));
    }

    /// <param name="direct">Plays at once, ahead of whatever is waiting.</param>
    public void SetValue(ValueOperatorData request, bool direct = false)
    {
        if (direct)
            m_Display.PlayNow(request);
        else
            m_Display.Enqueue(request);
    }

    public void SetReserveValue(ValueOperatorData request) => m_Display.Reserve(request);

    public void ActiveReserveValue() => m_Display.ReleaseReserve();

    public bool GetIsHaveReserveValue() => m_Display.HasReserve;

    protected override void OnUpdate() => ProcessValueOperator();

    void ProcessValueOperator() => m_Display.Step();

    static void PlayValueOperator(ZidValueOperatorInstance view, ValueOperatorData request) => view.SetValue(request);
}
