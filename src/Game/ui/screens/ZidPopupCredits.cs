/*
 * Plays the credits as a timed sequence. Init makes the blocks transparent and hides the close
 * button, and once the popup has opened, OpenActionComplete starts a delayed fade for each block
 * in Roll. The close button comes back when the last fade is over.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The credits. They appear block by block, and only then can be closed.</summary>
public sealed partial class ZidPopupCredits : ZidObjectPopup
{
    /// <summary>
    /// Shared by the last entry of Roll and the close button, so that both move together when it
    /// changes.
    /// </summary>
    const float LastBlockDelay = 6f;

    public required Node m_objTitle;
    public required Node m_objStaffroll_Developer;
    public required Node m_objStaffroll_Period;
    public required Node m_objStaffroll_Feeling;
    public required Node m_objStaffroll_End;

    (Node Block, float Delay, float FadeTime)[] Roll =>
        [
            (m_objTitle, 0f, 1f),
            (m_objStaffroll_Developer, 2f, UI_OPEN_ACTION_TIME),
            (m_objStaffroll_Period, 3f, UI_OPEN_ACTION_TIME),
            (m_objStaffroll_Feeling, 4f, UI_OPEN_ACTION_TIME),
            (m_objStaffroll_End, LastBlockDelay, UI_OPEN_ACTION_TIME),
        ];

    /// <summary>
    /// Back is disabled, or it could end the credits before the button appears.
    /// </summary>
    public static ZidPopupCredits CreateCreditPopup() =>
        Popups.OpenPopup<ZidPopupCredits>(PopupType.Credits, popup => popup.Init(), isPossibleBack: false);

    public override void Init()
    {
        m_btnClose?.SetActive(false);
        foreach (var (block, _, _) in Roll)
            block.Alpha = 0f;
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        // Delays count from the end of the opening, not from one another: the developer block
        // starts at 2, the libraries at 3.
        foreach (var (block, delay, fadeTime) in Roll)
            SetFadeUI(block, 1f, fadeTime, delay);
        SetDelayActive(m_btnClose, true, LastBlockDelay + UI_OPEN_ACTION_TIME);
    }

    static void TouchCloseCredit()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ClosePopupByManager();
    }
}
