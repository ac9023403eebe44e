/*
 * General popup chosen by description type; its factory may return null.
 */
namespace NinefoldGuild;

public partial class ZidPopupCommon : ZidObjectPopup
{
    public static ZidPopupCommon? CreateCommonPopup(CommonPopupDescType kind) => null; // TODO

    /// <summary>
    /// Either action may be null, so check before invoking it.
    /// </summary>
    public void SetRewardAdUI(Action? ok, Action? cancel) { } // TODO
}
