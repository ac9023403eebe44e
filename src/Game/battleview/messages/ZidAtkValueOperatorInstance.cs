namespace NinefoldGuild;

/// <summary>One line of an attack's results. It dims after a moment, so that the newest stands out.</summary>
public sealed partial class ZidAtkValueOperatorInstance : ZidObjectActionBase
{
    const float DimAlpha = 0.3f;

    public required Label m_txtDesc;

    public static ZidAtkValueOperatorInstance CreateAtkValueOperatorInstance(Node parent, TeamType team)
    {
        var line = Prefabs.Create<ZidAtkValueOperatorInstance>(parent);
        if (team == TeamType.Ally)
            line.m_txtDesc.Align = Align.Right;
        line.Clear();
        return line;
    }

    public void SetInfo(ValueOperatorData request)
    {
        Audio.PlaySFX(SFXType.ActiveAbilityInfo);
        string text = new ValueOperatorInfoData(request).m_strValue;
        if (text == "")
            return;

        Clear();
        Texts.SetTextOrigin(m_txtDesc, text.OnDark());
        SetFadeUI(Node, 1f, UI_OPEN_ACTION_TIME);
        SetFadeUI(Node, DimAlpha, UI_OPEN_ACTION_TIME, UI_VALUE_OPERATOR_IDLE_TIME);
    }

    public void Clear()
    {
        StopAllAction();
        (m_txtDesc.Text, Node.Alpha) = ("", 0f);
    }
}
