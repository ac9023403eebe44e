/*
 * Popup opened with a result type and its total rewards.
 */
namespace NinefoldGuild;

public partial class ZidPopupResult : ZidObjectPopup
{
    public static void CreateResult(ResultType result, ResultRewardTotalData rewards) { } // TODO
}
