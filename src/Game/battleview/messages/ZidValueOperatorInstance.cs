using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One floating value: it pops in, drifts or stays, and fades.</summary>
public sealed partial class ZidValueOperatorInstance : ZidObjectActionBase
{
    const float FadeTime = 0.25f;
    const float PopTime = 0.1f;
    const float Drift = 200f;

    public required Node m_objValue;
    public required Image m_imgIcon;
    public required Image m_imgSubIcon;
    public required Label m_txtValue;
    public required Image m_imgBG;
    public required Image m_imgBGForBattleInfo;

    Vector2 m_vPos;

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
        SetScale(Node, 1.5f, PopTime);
        SetScale(Node, 1f, PopTime, PopTime);
        if (motion is UIActionType.Up or UIActionType.Right)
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
        return !m_imgBGForBattleInfo.Node.IsActive || KeepClear(motion);
    }

    /// <summary>
    /// A value in words keeps its whole way off the windows, the panels and the lists that the ticker keeps off, as
    /// the party's list of actions and a dialog that the value would rise through; a number stays on what it counts.
    /// </summary>
    bool KeepClear(UIActionType motion)
    {
        if (ZidIngameInfo.OfScene is not { } ticker)
            return true;
        float scale = Node.Parent!.WorldScale.X;
        var size = new Vector2(m_objValue.Width, m_objValue.Height) * m_objValue.Scale.X * scale;
        if (ticker.ClearingFor(Way()) is not { } shift)
            return false;
        // Across the screen, a long text is kept within it as where it started.
        float margin = (m_objValue.Width + Look.Gap) / 2f;
        var moved = Node.Position + shift / scale;
        Node.Position = moved with { X = ZidUtil.MinMax(moved.X, margin, RESOLUTION_WIDTH - margin) };
        // Where the ticker's lines show, the value joins them rather than rise through them; where it rises, the
        // ticker's next line waits for it to go.
        var way = Way();
        if (ticker.IsTellingAcross(way))
            return false;
        ticker.WaitForRising(Node, way);
        return true;

        Rect Way()
        {
            var start = Node.WorldPosition;
            var end = start + Heading(motion) * Drift * scale;
            return new Rect(Vector2.Min(start, end) - size / 2f, Vector2.Max(start, end) + size / 2f);
        }
    }
}
