namespace NinefoldGuild;

/// <summary>The ticker: one-line messages that push each other upwards and fade.</summary>
public sealed partial class ZidIngameInfo : ZidObjectResolutionActionUI
{
    /// <summary>Between the top of a panel and the lowest line: the lines' plates are about 56 high.</summary>
    const float ClearanceAbovePanel = 40f;

    readonly PacedDisplay<ZidIngameInfoInstance, IngameInfoData> m_Display;

    /// <summary>While it shows, the lines rise from just above it, so that they never lie on what it holds.</summary>
    Node? m_objRiseAbove;

    public ZidIngameInfo() => m_Display = new(VALUE_OPERATOR_PROCESS_GAP, PlayIngameInfo);

    public void Init(int count) =>
        m_Display.Fill(count, () => ZidIngameInfoInstance.CreateIngameInfoInstance(m_objContents));

    public void SetIngameInfo(IngameInfoData message) => m_Display.Enqueue(message);

    public void SetReserveIngameInfo(IngameInfoData message) => m_Display.Reserve(message);

    public void ActiveReserveIngameInfo() => m_Display.ReleaseReserve();

    /// <summary>Lifts the lines above a panel for as long as it shows, as the search panel, whose title is where they start.</summary>
    public void RiseAbove(Node panel) => m_objRiseAbove = panel;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        KeepClear();
        ProcessIngameInfo();
    }

    void KeepClear()
    {
        float lift = 0f;
        if (m_objRiseAbove is { IsActiveInTree: true } panel)
            lift = Math.Max(0f, Node.ToLocal(new Vector2(0f, panel.WorldRect.Max.Y)).Y + ClearanceAbovePanel);
        m_objContents.Y = lift;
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
