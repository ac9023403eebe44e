/*
 * Reveals a survival result in two stages. Init has to run first: it compares the earlier best
 * with the current one, displays the earlier and hides the arrow. SetScoreOpen then schedules the
 * run's score and, after it, the best score, which changes only if Init found a rise.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The result screen's survival score, and the best one, which follows it when it was beaten.</summary>
public sealed partial class ZidScoreForServival : ZidObjectActionBase
{
    public required ZidActionNum m_ActionNumScore;
    public required ZidActionNum m_ActionNumTopScore;
    public required Image m_imgChangeArrow;
    public required Label m_txtChangeNum;

    bool m_bChangeTopScore;

    static ServivalProcessData Record => User.GetServivalProcessData();

    public void Init()
    {
        var (before, best) = (ServivalProcessData.GetBeforeTopClearMapNum(), ServivalProcessData.GetTopClearMapNum());
        // Equalling the best is no rise: 12 before and 12 now leaves this false, while 12 and 15
        // sets it and gives a change of 3.
        m_bChangeTopScore = before < best;
        // The old best goes up first, so that OpenTopScore has a number to count up from.
        m_ActionNumTopScore.SetValue(before, noAnimation: true);
        Images.SetImage(
            m_imgChangeArrow,
            m_bChangeTopScore ? "imgResultRankForServival_Up" : "imgResultRankForServival_Same"
        );
        if (m_bChangeTopScore)
            ZidTextManager.SetTextNum(m_txtChangeNum, best - before, useMark: true);
        m_imgChangeArrow.SetActive(false);
    }

    public void SetScoreOpen(float delay)
    {
        SetDelayFunc(OpenScore, delay);
        // The extra wait lets the run's score finish changing before the best score starts.
        SetDelayFunc(OpenTopScore, delay + ACTION_NUM_CHANGE_TIME + UI_OPEN_ACTION_TIME);
    }

    void OpenScore() => m_ActionNumScore.SetValue(ServivalProcessData.GetClearMapNum());

    void OpenTopScore()
    {
        if (!m_bChangeTopScore)
            return;
        m_ActionNumTopScore.SetValue(ServivalProcessData.GetTopClearMapNum());
        m_imgChangeArrow.SetActive(true);
        ZidUtil.SetDefaultScaleAction(this, m_ActionNumTopScore, 1f, 1.3f);
        ZidUtil.SetDefaultScaleAction(this, m_imgChangeArrow, 1f, 1.3f);
        Effects.PlayEffectByParentTop("effHighlight", m_imgChangeArrow);
    }
}
