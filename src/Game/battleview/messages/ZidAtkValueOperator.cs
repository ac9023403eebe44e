namespace NinefoldGuild;

/// <summary>What an attack did to one party, as lines beside its panel. Older lines step away from the stage.</summary>
public sealed class ZidAtkValueOperator : ZidObjectActionBase
{
    public required Node m_objInstancePos;

    readonly PacedDisplay<ZidAtkValueOperatorInstance, ValueOperatorData> m_Display;

    public ZidAtkValueOperator() => m_Display = new(UI_OPEN_ACTION_TIME, PlayReserveAtkValueOperator);

    /// <summary>
    /// Builds the lines. An attack's results come back from attack to attack on whichever line's turn it is, so the
    /// lines keep the texts they showed laid out for one another.
    /// </summary>
    public void Init(TeamType team)
    {
        m_Display.Fill(
            MAX_ATK_ACT_ABT_INFO_INST_NUM,
            () => ZidAtkValueOperatorInstance.CreateAtkValueOperatorInstance(m_objInstancePos, team)
        );
        Label.ShareTextsShown(m_Display.Views.Select(line => line.m_txtDesc));
    }

    public void SetValue(ValueOperatorData request) => m_Display.Enqueue(request);

    /// <summary>
    /// The texts of results that an attack may show, each with the line to lay it out ahead on: the lines take turns,
    /// as they do in an attack, and find what any of them laid out.
    /// </summary>
    public IEnumerable<(Label Label, string Text)> TextsOf(IEnumerable<ValueOperatorData> requests)
    {
        int turn = 0;
        foreach (var request in requests)
        {
            string text = new ValueOperatorInfoData(request).m_strValue;
            if (text != "" && m_Display.Views.Count > 0)
                yield return (m_Display.Views[turn++ % m_Display.Views.Count].m_txtDesc, text.OnDark());
        }
    }

    public void SetReserveValue(ValueOperatorData request) => m_Display.Reserve(request);

    public void ActiveReserveValue() => m_Display.ReleaseReserve();

    /// <summary>
    /// Clears the lines when the attacks end. Results that an attack's last moments left waiting would otherwise play
    /// after the clear and stand, dimmed, beside the grid through the next turn: they go to the ticker instead.
    /// </summary>
    public void AllClearAtkValueOperator()
    {
        foreach (var line in m_Display.Views)
            line.Clear();
        foreach (var request in m_Display.TakeWaiting().Where(request => !request.GetIsUseForCommon()))
            ZidIngameInfo.OfScene?.SetIngameInfo(new IngameInfoData(request));
    }

    protected override void OnUpdate() => m_Display.Step();

    void PlayReserveAtkValueOperator(ZidAtkValueOperatorInstance newest, ValueOperatorData request)
    {
        newest.SetInfo(request);
        var view = App.Scene.Camera.View;
        foreach (var (index, line) in m_Display.Views.Index())
        {
            var place = line.Step * m_Display.GetAge(index);
            // A line that would step past the screen's edge fades where it is, rather than stand there cut in half.
            if (line != newest && !line.FitsIn(view, place))
                line.Leave();
            else
                line.SetLocalMove(line, place, line == newest ? 0f : UI_OPEN_ACTION_TIME);
        }
    }
}
