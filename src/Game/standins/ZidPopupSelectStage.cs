/*
 * Stage selection popup that also handles competition starts, locking of controls and ad
 * completions.
 */
namespace NinefoldGuild;

public partial class ZidPopupSelectStage : ZidObjectPopup
{
    public void UpdateCompetitionInfo(bool direct) { } // TODO

    public static void CreatePopup() { } // TODO

    /// <summary>
    /// Returns false, so a caller sees the back key as not handled.
    /// </summary>
    public bool ProcessBackKey() => false; // TODO

    public void LockAllControl() { } // TODO

    public void StartCompetitionStage(Dictionary<ClientTimeType, double> now) { } // TODO

    public Node? m_gaugeReputation; // TODO

    /// <summary>
    /// The list may be empty, so check its count before picking an instance.
    /// </summary>
    public List<ZidSelectStageInstance> GetNowVisibleSelectStageInstance() => []; // TODO

    public void ResetQuest_AdComplete() { } // TODO

    public void SetCompetitionDirectCall_AdComplete() { } // TODO
}
