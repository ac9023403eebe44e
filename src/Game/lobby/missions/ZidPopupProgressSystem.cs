/*
 * Shows one row for each list of missions, with the overall rate, a gauge and a badge above. Init
 * makes the rows once; UpdateInfo then refreshes the header and reorders the rows, and can be
 * called again after a reward is taken. When the opening ends, a full rate brings up the
 * congratulation.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The list of long-term missions, under a gauge of those whose reward has been taken.</summary>
public sealed partial class ZidPopupProgressSystem : ZidObjectPopup
{
    public const int CompleteRate = 100;

    public required ZidActionNum m_ActionNumRate;
    public required ZidObjectGauge m_gaugeRate;
    public required ZidProgressSystemGaugeStep m_ProgressSystemGaugeStep;
    public required ScrollView m_objScroll;

    readonly List<ZidProgressSystemInstance> m_listProgressSystemInstance = [];

    static ProgressDataBase Missions => User.GetProgressDataBase();

    public static ZidPopupProgressSystem CreateProgressSystemPopup()
    {
        var popup = Popups.CreatePopup<ZidPopupProgressSystem>(PopupType.ProgressSystem);
        popup.OpenActionWithLoad();
        return popup;
    }

    public override void Init()
    {
        base.Init();
        foreach (var list in Missions.m_dictProgressDataList.Values)
            m_listProgressSystemInstance.Add(
                ZidProgressSystemInstance.CreateProgressSystemInstance(m_objScroll.Content, list)
            );
        // The gauge's maximum is the number of rows, so they must be made before this.
        m_gaugeRate.Init(0, m_listProgressSystemInstance.Count);
        m_ProgressSystemGaugeStep.Init(ZidCalculateUtil.GetProgressSystemCompleteRewardData().m_iValue);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        m_ActionNumRate.SetValue(Missions.GetProgressRate(), ColorType.White, suffix: "%");
        m_gaugeRate.SetNowValue(Missions.GetTotalValue().Now);
        // Each row is moved to the end in turn, so the last one moved ends up last. Rates of 80
        // and 30 sort as -80 and -30, the higher first; a row whose reward is taken gets the
        // largest key and goes to the bottom.
        foreach (
            var row in m_listProgressSystemInstance.OrderBy(row =>
                row.GetIsAcquireReward() ? int.MaxValue : -row.GetProgressRate()
            )
        )
            row.Node.BringToFront();
        m_ProgressSystemGaugeStep.UpdateInfo();
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        ShowCongratulationPopup();
    }

    public void ShowCongratulationPopup()
    {
        // Tests the number set by UpdateInfo, so that has to run first.
        if (m_ActionNumRate.m_iValue < CompleteRate)
            return;
        ZidPopupCongratulation.CreateCongratulationPopup();
        if (Tables.GetGuildSubAbilityData(m_ProgressSystemGaugeStep.m_iGuildSubAbilityID) is { } badge)
            Social.AddAchievement(badge.m_strAchievementID);
    }
}
