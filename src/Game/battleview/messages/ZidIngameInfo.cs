namespace NinefoldGuild;

/// <summary>The ticker: one-line messages that push each other upwards and fade.</summary>
public sealed partial class ZidIngameInfo : ZidObjectResolutionActionUI
{
    readonly PacedDisplay<ZidIngameInfoInstance, IngameInfoData> m_Display;

    public ZidIngameInfo() => m_Display = new(VALUE_OPERATOR_PROCESS_GAP, PlayIngameInfo);

    public void Init(int count) =>
        m_Display.Fill(count, () => ZidIngameInfoInstance.CreateIngameInfoInstance(m_objContents));

    public void SetIngameInfo(IngameInfoData message) => m_Display.Enqueue(message);

    public void SetReserveIngameInfo(IngameInfoData message) => m_Display.Reserve(message);

    public void ActiveReserveIngameInfo() => m_Display.ReleaseReserve();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ProcessIngameInfo();
    }

    void ProcessIngameInfo() => m_Display.Step();

    void PlayIngameInfo(ZidIngameInfoInstance newest, IngameInfoData message)
    {
        var shown = TickerLine.Describe(message);
        // A message with nothing to show takes no line, or the others would step up past an invisible one.
        if (shown.IsBlank)
            return;
        foreach (var line in m_Display.Views.Where(line => line.GetIsOpenUI()))
            line.MoveOneStep();
        newest.PlayIngameInfo(shown);
    }
}
