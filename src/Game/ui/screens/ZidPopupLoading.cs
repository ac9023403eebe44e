/*
 * Covers a wait with a spinner and falls back to a restart button. Init starts the rotation, hides
 * the error panel and sets a timer; when that runs out, OpenLoopErrorInfo fades the panel in. The
 * button then restarts the game through its manager.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Blocks the screen while the game waits for an answer from outside, and offers a restart if none comes.</summary>
public sealed partial class ZidPopupLoading : ZidObjectPopup
{
    /// <summary>
    /// Time from Init until the error panel appears.
    /// </summary>
    const float Patience = 20f;

    public required Image m_imgIcon;
    public required Node m_objLoopError;
    public required Label m_txtLoopError;
    public required Button m_btnGameEnd;
    public required Label m_txtGameEnd;

    /// <summary>
    /// Only one may be open. A second call logs a warning and returns null, so the caller must not
    /// expect a popup to hold on to.
    /// </summary>
    public static ZidPopupLoading? CreateLoadingPopup() =>
        Popups.GetIsOpenPopup(PopupType.Loading)
            ? ZidUtil.Warn<ZidPopupLoading?>("Already opened LoadingPopup!!!", null)
            : Popups.OpenPopup<ZidPopupLoading>(PopupType.Loading, popup => popup.Init(), isPossibleBack: false);

    public override void Init()
    {
        ZidUtil.PlayUIAnimation(UIAnimationType.RotateUI, m_imgIcon);
        m_objLoopError.SetActive(false);
        SetDelayFunc(OpenLoopErrorInfo, Patience);
    }

    void OpenLoopErrorInfo()
    {
        (m_objLoopError.IsActive, m_objLoopError.Alpha) = (true, 0f);
        SetFadeUI(m_objLoopError, 1f, UI_OPEN_ACTION_TIME);
        Texts.SetText(m_txtLoopError, "co_28");
        Texts.SetText(m_txtGameEnd, "co_29");
    }

    public static void TouchGameEnd()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Without a manager the touch only makes its sound.
        GameManager.m_ManagerBase?.RestartGame(1f);
    }
}
