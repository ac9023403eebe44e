using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One line of the ticker.</summary>
public sealed partial class ZidIngameInfoInstance : ZidObjectActionUI
{
    /// <summary>Between one line and the next.</summary>
    const float LineGap = 10f;

    public required Node m_objPlate;
    public required Image m_imgIcon;
    public required Image m_imgSubIcon;
    public required Label m_txtDesc;

    float m_fHeight;
    float m_fIconWidth;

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
    public void PlayIngameInfo(TickerLine line, float narrowest = NarrowestPlate)
    {
        Images.ShowImage(m_imgIcon, line.Icon);
        Images.ShowImage(m_imgSubIcon, line.SubIcon);
        m_imgSubIcon.Color = line.SubIconColor;
        ZidTextManager.SetTextOrigin(m_txtDesc, line.Text.OnPaper());
        FitPlate(narrowest);

        m_vPos = Vector2.Zero;
        InitOpenAction();
        OpenAction();
        Audio.PlaySFX(SFXType.ProcessTurn);
        CloseAction(UI_OPEN_ACTION_TIME + UI_INGAME_INFO_IDLE_TIME);
    }

    public void SetIngameInfoEnd() => CloseAction();

    public void MoveOneStep()
    {
        StopAllAction(ActionType.Move);
        m_vPos.Y += m_fHeight + LineGap;
        SetLocalMove(m_objContents, m_vPos, UI_OPEN_ACTION_TIME);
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
    }
}
