using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One line of an attack's results. It dims after a moment, so that the newest stands out.</summary>
public sealed partial class ZidAtkValueOperatorInstance : ZidObjectActionBase
{
    const float DimAlpha = 0.3f;

    public required Label m_txtDesc;

    TeamType m_eTeamType;

    /// <summary>How far the line moves for each newer one: down for the heroes, up for the enemy.</summary>
    public Vector2 Step => new(0f, m_eTeamType == TeamType.Ally ? -Node.Height : Node.Height);

    public static ZidAtkValueOperatorInstance CreateAtkValueOperatorInstance(Node parent, TeamType team)
    {
        var line = Prefabs.Create<ZidAtkValueOperatorInstance>(parent);
        line.Init(team);
        return line;
    }

    public void SetInfo(ValueOperatorData request)
    {
        Audio.PlaySFX(SFXType.ActiveAbilityInfo);
        string text = new ValueOperatorInfoData(request).m_strValue;
        if (text == "")
            return;

        Clear();
        ZidTextManager.SetTextOrigin(m_txtDesc, text.OnDark());
        SetFadeUI(Node, 1f, UI_OPEN_ACTION_TIME);
        SetFadeUI(Node, DimAlpha, UI_OPEN_ACTION_TIME, UI_VALUE_OPERATOR_IDLE_TIME);
        Unfold();
    }

    /// <summary>Whether the line, moved to that place among the lines, would show whole on the screen.</summary>
    public bool FitsIn(Rect view, Vector2 place)
    {
        var box = Node.WorldRect;
        var shift = (place - Node.Position) * Node.Parent!.WorldScale;
        return box.Min.Y + shift.Y >= view.Min.Y && box.Max.Y + shift.Y <= view.Max.Y;
    }

    /// <summary>
    /// Fades where it stands, quickly, as an old line that the next step would take past the screen's edge: the line
    /// after it reaches its place as it goes.
    /// </summary>
    public void Leave()
    {
        if (Node.Alpha == 0f)
            return;
        StopAllAction();
        SetFadeUI(Node, 0f, UI_OPEN_ACTION_TIME / 2f);
    }

    public void Clear()
    {
        StopAllAction();
        (m_txtDesc.Text, Node.Alpha) = ("", 0f);
    }

    void Init(TeamType team)
    {
        m_eTeamType = team;
        if (team == TeamType.Ally)
            m_txtDesc.Align = Align.Right;
        Clear();
    }

    /// <summary>Grows into the room that the line before it is leaving.</summary>
    void Unfold()
    {
        var text = m_txtDesc.Node;
        (text.Position, text.Scale) = (-Step / 2f, Vector2.UnitX);
        SetLocalMove(text, Vector2.Zero, UI_OPEN_ACTION_TIME);
        SetScale(text, 1f, UI_OPEN_ACTION_TIME);
    }
}
