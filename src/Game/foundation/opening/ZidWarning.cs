/*
 * Runs the warning panel from its hidden start to the touch that moves the logo on. Init must come
 * first: it sinks the figure, clears the caption and locks the button, and SetOpenComplete later
 * undoes all three while the cover fades away. TouchNext only advances the logo's state; the
 * leaving motions are in CloseAction, which it does not call.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The few words of advice that open every start of the game.</summary>
public sealed partial class ZidWarning : ZidObjectResolutionActionUI
{
    const float ReadingTime = 1f;

    public required Node m_objBackBG;
    public required Label m_objCaption;
    public required Label m_txtDesc;
    public required Node m_objUnit;
    public required Button m_btnNext;

    public void Init()
    {
        // This also runs InitResolution, so m_objBackBG must be set and have its height by now.
        InitActionUI(UIActionType.DirectDelay, UIActionType.DirectDelay);
        SetFadeUI(m_objCaption, 0f);
        // Her image reaches 185 above this node, so at -700 its top is at -515, below the perch's
        // lower edge at -200, and she starts wholly clipped.
        SetLocalMove(m_objUnit, new Vector2(0f, -700f));
        m_btnNext.Interactable = false;
    }

    public void UpdateInfo()
    {
        Texts.SetText(m_objCaption, "ui_warning_caption");
        Texts.SetText(m_btnNext.Caption, "ui_warning_next");
        ZidTextManager.SetTextOrigin(m_txtDesc, string.Join("\n\n", Texts.GetTextRange("wd", 1, 4)));
    }

    /// <summary>The cover has to match the scene's background, which grows with the screen.</summary>
    public override void InitResolution()
    {
        base.InitResolution();
        m_objBackBG.Scale = new Vector2(GameManager.m_fGameHeightOrigin / m_objBackBG.Height);
    }

    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        SetFadeUI(m_objBackBG, 0f, UI_OPEN_ACTION_TIME);
        SetFadeUI(m_objCaption, 1f, delay: UI_OPEN_ACTION_TIME);
        ZidUtil.SetDefaultScaleAction(this, m_objCaption, 1f, 1.3f, UI_OPEN_ACTION_TIME);
        SetLocalMove(m_objUnit, Vector2.Zero, UI_OPEN_ACTION_TIME);
        SetDelayFunc(SetEnableNextButton, ReadingTime);
    }

    public override void CloseAction()
    {
        base.CloseAction();
        SetFadeUI(m_objCaption, 0f, UI_CLOSE_ACTION_TIME);
        SetLocalMove(m_objUnit, new Vector2(0f, -300f), UI_CLOSE_ACTION_TIME);
    }

    void SetEnableNextButton() => m_btnNext.Interactable = true;

    void TouchNext()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Locked at once, so that a second touch cannot advance the logo twice.
        m_btnNext.Interactable = false;
        Logo.ChangeLogoState(Logo.GetNextLogoStateType());
    }
}
