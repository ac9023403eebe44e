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
        HangFromTopLine();
    }

    void ProcessIngameInfo() => m_Display.Step();

    /// <summary>Lowers the stack as fast as its lines rise, so that the oldest never leaves the ticker's place.</summary>
    void HangFromTopLine()
    {
        float top = 0f;
        foreach (var line in m_Display.Views)
        {
            if (line.GetIsOpenUI())
                top = Math.Max(top, line.m_vPos.Y);
        }
        float reach = ZidIngameInfoInstance.Pitch * Time.Delta / UI_OPEN_ACTION_TIME;
        m_objContents.Y += Math.Clamp(-top - m_objContents.Y, -reach, reach);
    }

    void PlayIngameInfo(ZidIngameInfoInstance newest, IngameInfoData message)
    {
        foreach (var line in m_Display.Views.Where(line => line.GetIsOpenUI()))
            line.MoveOneStep();
        newest.PlayIngameInfo(message);
    }
}
