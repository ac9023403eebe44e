namespace NinefoldGuild;

public partial class ZidPopupResult : ZidObjectPopup
{
    public static void CreateResult(ResultType result, ResultRewardTotalData rewards) { } // TODO

    public static ZidPopupResult? CreateResult(ResultType type, ResultRewardTotalData? totals) => null; // TODO
}
