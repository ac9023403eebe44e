namespace NinefoldGuild;

/// <summary>One line of the ticker.</summary>
public sealed partial class ZidIngameInfoInstance : ZidObjectActionUI
{
    /// <summary>From one line to the next.</summary>
    public const float Pitch = LineHeight + 10f;

    public required Node m_objPlate;
    public required Image m_imgIcon;
    public required Image m_imgSubIcon;
    public required Label m_txtDesc;

    public static ZidIngameInfoInstance CreateIngameInfoInstance(Node parent)
    {
        var line = Prefabs.Create<ZidIngameInfoInstance>(parent);
        line.InitActionUI(UIActionType.Fade, UIActionType.Fade);
        return line;
    }

    public void PlayIngameInfo(IngameInfoData message)
    {
        var line = TickerLine.Describe(message);
        Images.ShowImage(m_imgIcon, line.Icon);
        Images.ShowImage(m_imgSubIcon, line.SubIcon);
        m_imgSubIcon.Color = line.SubIconColor;
        Texts.SetTextOrigin(m_txtDesc, line.Text.OnPaper());
        FitPlate();

        m_vPos = Vector2.Zero;
        InitOpenAction();
        OpenAction();
        Audio.PlaySFX(SFXType.ProcessTurn);
        CloseAction(UI_OPEN_ACTION_TIME + UI_INGAME_INFO_IDLE_TIME);
    }

    public void MoveOneStep()
    {
        StopAllAction(ActionType.Move);
        m_vPos.Y += Pitch;
        SetLocalMove(m_objContents, m_vPos, UI_OPEN_ACTION_TIME);
    }

    public override void OpenAction()
    {
        if (GetIsOpenUI())
            return;
        base.OpenAction();
        m_objContents.Scale = Vector2.UnitX;
        SetScale(m_objContents, 1f, UI_OPEN_ACTION_TIME);
    }
}
