/*
 * Base popup that takes separate actions for OK and cancel.
 */
namespace NinefoldGuild;

public partial class ZidObjectPopup : ZidObjectActionBase
{
    public void SetOkAndCancelButton(Action ok, Action cancel, bool forRewardAd = false) { } // TODO
}
