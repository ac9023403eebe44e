using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// How a card comes and goes. Its buttons are off while it moves.
public sealed partial class ZidSelectStageInstance
{
    const float Beat = UI_OPEN_ACTION_TIME;
    const float FallDistance = 500f;

    public void SetCreateAction(float delay)
    {
        BeginMotion();
        (m_objMain.Alpha, m_objMain.Scale) = (0f, new Vector2(1.5f));
        SetDelayFunc(StartCreateAction, delay);
    }

    void StartCreateAction()
    {
        Audio.PlaySFX(SFXType.UpItem);
        SetFadeUI(m_objMain, 1f, Beat);
        SetScale(m_objMain, 1f, Beat);
        SetDelayFunc(() => EnableButtons(true), Beat);
    }

    public void SetDeleteAction()
    {
        if (LeaveList())
            SetDelayFunc(StartDeleteAction, Flourish.Range(0f, 0.3f));
    }

    void StartDeleteAction()
    {
        SetShake(m_objMain, Beat);
        SetFadeUI(m_objMain, 0f, Beat, Beat);
        SetLocalMove(m_objMain, new Vector2(0f, -FallDistance), Beat, Beat);
        SetDelayFunc(Destroy, 2f * Beat);
    }

    public void SetChangeInAction()
    {
        BeginMotion();
        m_objMain.Alpha = 0f;
        Shuffle(side: -1f, alpha: 1f, () => EnableButtons(true));
    }

    public void SetChangeOutAction()
    {
        if (LeaveList())
            Shuffle(side: 1f, alpha: 0f, Destroy);
    }

    /// <summary>Out to one side and back, as a card goes under or over another.</summary>
    void Shuffle(float side, float alpha, Action complete)
    {
        SetFadeUI(m_objMain, alpha, 2f * Beat);
        SetLocalMove(m_objMain, new Vector2(side * Node.Width / 2f, 0f), Beat);
        SetLocalMove(m_objMain, Vector2.Zero, Beat, Beat);
        SetDelayFunc(complete, 2f * Beat);
    }

    bool LeaveList()
    {
        if (Popups.GetPopup<ZidPopupSelectStage>() is not { } popup)
            return false;
        Node.SetParent(popup);
        BeginMotion();
        return true;
    }

    /// <summary>Drops the waiting steps of the last motion too, or they would bring a leaving card back.</summary>
    void BeginMotion()
    {
        EnableButtons(false);
        StopAllAction(m_objMain);
        StopAllAction(Node);
        m_objMain.Position = Vector2.Zero;
    }
}
