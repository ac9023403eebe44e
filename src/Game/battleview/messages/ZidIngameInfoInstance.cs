using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One line of the ticker.</summary>
public sealed partial class ZidIngameInfoInstance : ZidObjectActionUI
{
    /// <summary>Between one line and the next.</summary>
    public const float LineGap = 10f;

    public required Node m_objPlate;
    public required Image m_imgIcon;
    public required Image m_imgSubIcon;
    public required Label m_txtDesc;

    /// <summary>The height of a line of one row, as every line had; a line of more rows is taller by a row for each.</summary>
    float m_fHeight;
    float m_fIconWidth;

    /// <summary>How tall the line is now, one row or two; the lines above it step up by that much as it comes.</summary>
    public float Height => m_fHeight + m_fExtraHeight;

    float m_fExtraHeight;

    /// <summary>When the line opened, on the game's clock.</summary>
    public double ShownSince { get; private set; }

    /// <summary>When the line's step up, or its growing in from its foot, ends, on the game's clock.</summary>
    double m_dStepEnds;

    /// <summary>Whether the line still steps up, or grows in.</summary>
    public bool IsStepping => Time.Total < m_dStepEnds;

    /// <summary>How far up the line's top is from where a line of one row would have its top.</summary>
    public float Top => m_vPos.Y + m_fExtraHeight / 2f;

    public static ZidIngameInfoInstance CreateIngameInfoInstance(Node parent)
    {
        var line = Prefabs.Create<ZidIngameInfoInstance>(parent);
        line.Init();
        return line;
    }

    public void Init()
    {
        InitActionUI(UIActionType.Fade, UIActionType.Fade);
        (m_fHeight, m_fIconWidth) = (Node.Height, m_imgIcon.Node.Width);
    }

    public void PlayIngameInfo(IngameInfoData message) => PlayIngameInfo(TickerLine.Describe(message));

    /// <param name="narrowest">How narrow the plate of a short line is, as the place that the lines start in.</param>
    /// <param name="widest">How wide a plate may be before its words break into rows, as that place allows.</param>
    public void PlayIngameInfo(TickerLine line, float narrowest = NarrowestPlate, float widest = float.PositiveInfinity)
    {
        Lay(line, narrowest, widest);
        m_Shown = (line, narrowest, widest);

        // A line of more rows than one stands on the same foot as one of one row.
        m_vPos = new Vector2(0f, m_fExtraHeight / 2f);
        ShownSince = Time.Total;
        InitOpenAction();
        OpenAction();
        Audio.PlaySFX(SFXType.ProcessTurn);
        CloseAction(UI_OPEN_ACTION_TIME + UI_INGAME_INFO_IDLE_TIME);
    }

    /// <summary>How tall the line would be with those words in that place, laid out as it would show them; 0 for none.</summary>
    public float Measure(TickerLine line, float narrowest, float widest)
    {
        if (line.IsBlank)
            return 0f;
        Lay(line, narrowest, widest);
        return Height;
    }

    /// <summary>The words the line shows, and the narrowest and widest its plate might be where it was laid out.</summary>
    (TickerLine Line, float Narrowest, float Widest)? m_Shown;

    /// <summary>
    /// Lays the line out again for the place it stands in now, where that differs from the one it was told in, as when
    /// the lines come down onto the narrow ground beside the heroes: lines told together read alike. It keeps its foot.
    /// </summary>
    /// <param name="grown">How much taller the line has grown, for the lines above it to step up by; less than 0 where it shrank.</param>
    /// <returns>Whether it was laid out again.</returns>
    public bool LayFor(float narrowest, float widest, out float grown)
    {
        grown = 0f;
        if (
            m_Shown is not var (line, wasNarrowest, wasWidest)
            || !Moved(wasNarrowest, narrowest) && !Moved(wasWidest, widest)
        )
            return false;
        float was = Height;
        Lay(line, narrowest, widest);
        m_Shown = (line, narrowest, widest);
        grown = Height - was;
        Lift(grown / 2f);
        return true;
    }

    /// <summary>Whether a bound of the place has moved by more than a fraction, as the ground does while the heroes settle.</summary>
    static bool Moved(float was, float now) => was != now && !(Math.Abs(now - was) <= 1f);

    /// <summary>Moves the line up by so much at once, and where it still steps up, the end of its step with it.</summary>
    public void Lift(float by)
    {
        if (by == 0f)
            return;
        m_vPos.Y += by;
        float left = (float)(m_dStepEnds - Time.Total);
        StopAllAction(ActionType.Move);
        m_objContents.Position += new Vector2(0f, by);
        if (left > 0f)
            SetLocalMove(m_objContents, m_vPos, left);
    }

    void Lay(TickerLine line, float narrowest, float widest)
    {
        Images.ShowImage(m_imgIcon, line.Icon);
        Images.ShowImage(m_imgSubIcon, line.SubIcon);
        m_imgSubIcon.Color = line.SubIconColor;
        ZidTextManager.SetTextOrigin(m_txtDesc, line.Text.OnPaper());
        FitPlate(narrowest, widest);
    }

    public void SetIngameInfoEnd() => CloseAction();

    /// <param name="newest">The height of the line that comes under it.</param>
    public void MoveOneStep(float newest)
    {
        StopAllAction(ActionType.Move);
        m_vPos.Y += newest + LineGap;
        SetLocalMove(m_objContents, m_vPos, UI_OPEN_ACTION_TIME);
        m_dStepEnds = Time.Total + UI_OPEN_ACTION_TIME;
    }

    public override void OpenAction()
    {
        if (GetIsOpenUI())
            return;
        base.OpenAction();
        // The line grows up from the foot of its plate while the others step up, so it never slides under the last.
        m_objContents.Scale = Vector2.UnitX;
        SetScale(m_objContents, 1f, UI_OPEN_ACTION_TIME);
        m_objContents.Position = m_vPos - new Vector2(0f, m_objPlate.Height / 2f);
        SetLocalMove(m_objContents, m_vPos, UI_OPEN_ACTION_TIME);
        m_dStepEnds = Time.Total + UI_OPEN_ACTION_TIME;
    }

    /// <summary>
    /// A line that goes while it steps up, or grows in, ends its step as it fades, rather than stop short where the line
    /// under it, which steps on, would come onto it. One that goes as a window comes over it, in the same moment, goes
    /// at once rather than fade on the window.
    /// </summary>
    public override void CloseAction()
    {
        if (!GetIsOpenUI())
            return;
        float left = (float)(m_dStepEnds - Time.Total);
        base.CloseAction();
        if (
            m_eUIState == UIState.Close
            && Node.Parent?.Parent?.Get<ZidIngameInfo>() is { } ticker
            && ticker.IsUnderAWindow(m_objPlate.WorldRect)
        )
        {
            SetCloseComplete();
            return;
        }
        if (left <= 0f)
            return;
        SetLocalMove(m_objContents, m_vPos, left);
        SetScale(m_objContents, 1f, left);
    }
}
