/*
 * Component for the free bag, covering timing, start, opening and the end of a rewarded ad. Start
 * and open both receive the current times from the caller.
 */
namespace NinefoldGuild;

public partial class ZidFreeBag : ZidObjectActionBase
{
    public void ProcessRemainTime() { } // TODO

    public void UpdateRemainTime(Dictionary<ClientTimeType, double> now, bool cheat) { } // TODO

    public void UpdateInfo(bool allowTouch) { } // TODO

    public void StartFreeBag(Dictionary<ClientTimeType, double> now, float targetTime) { } // TODO

    public void OpenFreeBag(Dictionary<ClientTimeType, double> now) { } // TODO

    /// <summary>
    /// Takes watched and error as separate flags, so a caller can report either.
    /// </summary>
    public void SetAcquireFreeBag_AdComplete(bool isWatched, bool isError) { } // TODO
}
