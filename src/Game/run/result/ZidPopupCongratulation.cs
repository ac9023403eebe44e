using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Thanks the player who has finished every mission, and rolls the credits.</summary>
public sealed partial class ZidPopupCongratulation : ZidObjectPopup
{
    const float DescDelay = 1f;

    public required Node m_objTitle;

    /// <summary>The first picture of the title, behind which its confetti bursts.</summary>
    public required Image m_imgLaurel;
    public required Node m_objDesc;

    public static ZidPopupCongratulation CreateCongratulationPopup() =>
        Popups.OpenPopup<ZidPopupCongratulation>(
            PopupType.Congratulation,
            popup => popup.Init(),
            isPossibleBack: false
        );

    public override void Init()
    {
        m_btnClose?.SetActive(false);
        m_objDesc.Alpha = 0f;
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        this.PopIn(m_objTitle);
        // Burst from behind the trophy and the banner, so that no piece lies on the banner's words.
        Effects.PlayEffect("effConfetti", m_imgLaurel);
        SetFadeUI(m_objDesc, 1f, UI_OPEN_ACTION_TIME, DescDelay);
        SetDelayActive(m_btnClose, true, DescDelay + UI_OPEN_ACTION_TIME);
    }

    public void TouchCloseCongratulation()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Popups.ClosePopup(this);
        ZidPopupCredits.CreateCreditPopup();
    }
}
