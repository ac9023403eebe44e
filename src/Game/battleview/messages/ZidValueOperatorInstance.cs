using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One floating value: it pops in, drifts or stays, and fades.</summary>
public sealed partial class ZidValueOperatorInstance : ZidObjectActionBase
{
    const float FadeTime = 0.25f;
    const float PopTime = 0.1f;

    /// <summary>How large a value grows as it pops in, before it settles.</summary>
    const float PopScale = 1.5f;
    const float Drift = 200f;

    public required Node m_objValue;
    public required Image m_imgIcon;
    public required Image m_imgSubIcon;
    public required Label m_txtValue;
    public required Image m_imgBG;
    public required Image m_imgBGForBattleInfo;

    Vector2 m_vPos;

    /// <summary>Whether the value shows where it popped in, as words that the figures leave no way up beside.</summary>
    bool m_bStaysPut;

    public static ZidValueOperatorInstance CreateInstance(Node parent, Vector2 defaultPosition)
    {
        var view = Prefabs.Create<ZidValueOperatorInstance>(parent);
        (view.m_vPos, view.Node.Alpha) = (defaultPosition, 0f);
        return view;
    }

    public void SetValue(ValueOperatorData request)
    {
        var info = new ValueOperatorInfoData(request);
        if (info.m_strValue == "")
            return;

        Fill(info);
        StopAllAction();
        var motion = info.m_eUIActionType;
        if (!Place(motion, request.m_vPos == Vector2.Zero ? m_vPos : request.m_vPos))
        {
            // Where every way up is taken, as under a dialog, the value waits on the ticker for room.
            Node.Alpha = 0f;
            ZidIngameInfo.OfScene?.SetIngameInfo(new IngameInfoData(request));
            return;
        }
        (Node.Alpha, Node.Scale) = (1f, Vector2.Zero);
        SetFadeUI(Node, 0f, FadeTime, UI_VALUE_OPERATOR_IDLE_TIME - FadeTime);
        // Faded, it puts its value by, where the next popup to show the same finds it laid out.
        SetDelayFunc(() => m_txtValue.Text = "", UI_VALUE_OPERATOR_IDLE_TIME);
        SetScale(Node, PopScale, PopTime);
        SetScale(Node, 1f, PopTime, PopTime);
        if (!m_bStaysPut && motion is UIActionType.Up or UIActionType.Right)
            SetLocalMove(Node, Node.Position + Heading(motion) * Drift, UI_VALUE_OPERATOR_IDLE_TIME);
        if (info.m_eSFXType != SFXType.None)
            Audio.PlaySFX(info.m_eSFXType);
    }

    void Fill(ValueOperatorInfoData info)
    {
        Images.ShowImage(m_imgIcon, info.m_strIconName);
        Images.ShowImage(m_imgSubIcon, info.m_strSubIconName);
        m_imgSubIcon.Color = info.m_cSubIconColor;
        ZidTextManager.SetTextOrigin(
            m_txtValue,
            info.m_bIsForBattleInfo ? info.m_strValue.OnDark() : info.m_strValue.OnPaper()
        );
        m_objValue.Scale = new Vector2(info.m_fSizeRate);
        m_imgBG.SetActive(!info.m_bIsForBattleInfo);
        m_imgBGForBattleInfo.SetActive(info.m_bIsForBattleInfo);
        FitPlate();
    }

    static Vector2 Heading(UIActionType motion) =>
        motion switch
        {
            UIActionType.Up => Vector2.UnitY,
            UIActionType.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };

    /// <summary>Puts the value where it starts; false for a value in words that has no clear way there.</summary>
    bool Place(UIActionType motion, Vector2 start)
    {
        if (motion == UIActionType.ValueOperatorNum)
            start += m_imgBG.Node.Size / 2f;
        // Anchors stand near the edges of the screen, and a long text would hang over them.
        float margin = (m_objValue.Width + Look.Gap) / 2f;
        Node.Position = start with { X = ZidUtil.MinMax(start.X, margin, RESOLUTION_WIDTH - margin) };
        m_bStaysPut = false;
        return !m_imgBGForBattleInfo.Node.IsActive || KeepClear(motion);
    }

    /// <summary>
    /// A value in words keeps its whole way off the windows, the panels and the lists that the ticker keeps off, as
    /// the party's list of actions and a dialog that the value would rise through, and off the parties' figures; a
    /// number stays on what it counts.
    /// </summary>
    bool KeepClear(UIActionType motion)
    {
        if (ZidIngameInfo.OfScene is not { } ticker)
            return true;
        float scale = Node.Parent!.WorldScale.X;
        // Words never cross a figure; where the figures alone leave them no clear way up, as beside a boss that fills
        // the stage, they stand where they pop in, off the figures and off the words standing there already.
        var shift = ticker.ClearingFor(Way(), others: StandingOthers());
        if (shift is null && ticker.ClearingFor(Way(), keepOffFigures: false) is not null)
        {
            m_bStaysPut = true;
            shift = ticker.ClearingFor(Way(), others: StandingOthers());
        }
        if (shift is not { } found)
        {
            m_bStaysPut = false;
            return false;
        }
        MoveBy(found, scale);
        // Where the ticker's lines show, the value joins them rather than rise through them; where it rises, the
        // ticker's next line waits for it to go.
        var way = Way();
        if (ticker.IsTellingAcross(way))
        {
            m_bStaysPut = false;
            return false;
        }
        ticker.WaitForRising(Node, way);
        return true;

        Rect Way()
        {
            var start = Node.WorldPosition;
            var end = m_bStaysPut ? start : start + Heading(motion) * Drift * scale;
            // It pops in larger than it settles, and keeps clear as large.
            var size = PlateSize * PopScale;
            return new Rect(Vector2.Min(start, end) - size / 2f, Vector2.Max(start, end) + size / 2f);
        }
    }

    /// <summary>Moves by a clearing found in the world, a long text kept within the screen as where it started.</summary>
    void MoveBy(Vector2 shift, float scale)
    {
        float margin = (m_objValue.Width + Look.Gap) / 2f;
        var moved = Node.Position + shift / scale;
        Node.Position = moved with { X = ZidUtil.MinMax(moved.X, margin, RESOLUTION_WIDTH - margin) };
    }

    /// <summary>The plate at its full size, in the world, whatever its pop in makes of it now.</summary>
    Vector2 PlateSize =>
        new Vector2(m_objValue.Width, m_objValue.Height) * m_objValue.Scale.X * Node.Parent!.WorldScale.X;

    Rect Plate => new(Node.WorldPosition - PlateSize / 2f, Node.WorldPosition + PlateSize / 2f);

    bool IsStanding => m_bStaysPut && Node.Alpha > 0f && m_txtValue.Text != "";

    /// <summary>The plates of the other values in words that stand where they popped in.</summary>
    List<Rect> StandingOthers()
    {
        m_listOthers.Clear();
        foreach (var sibling in Node.Parent!.LivingChildren)
        {
            if (sibling.Get<ZidValueOperatorInstance>() is { IsStanding: true } other && other != this)
                m_listOthers.Add(other.Plate);
        }
        return m_listOthers;
    }

    readonly List<Rect> m_listOthers = [];

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsStanding)
            KeepStandingClear();
    }

    /// <summary>
    /// Words that stand give way to what comes onto them, as the party's list that grows by the row a buff brings, in
    /// their own column, as the ticker's lines follow their room; where their column has no room left, they stay.
    /// </summary>
    void KeepStandingClear()
    {
        if (ZidIngameInfo.OfScene is not { } ticker)
            return;
        if (ticker.ClearingFor(Plate, others: StandingOthers()) is { X: 0f } shift && shift.Y != 0f)
            MoveBy(shift, Node.Parent!.WorldScale.X);
    }
}
