/*
 * Sets up one clear-count step on the survival gauge, where m_RewardData stays null unless the
 * count matches the badge's condition, and that null hides the prize button.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A result step on survival's gauge. The one that earns the badge shows it.</summary>
public sealed class ZidServivalGaugeStep : MilestoneStep
{
    public required Label m_txtClearNum;

    public static ZidServivalGaugeStep Build() =>
        Build("UIServivalGaugeStep", number => new ZidServivalGaugeStep { m_txtClearNum = number });

    public static ZidServivalGaugeStep CreateServivalGaugeStep(Node parent, int clearNum, bool visibleStepLine)
    {
        var step = Prefabs.Create<ZidServivalGaugeStep>(parent);
        step.Init(clearNum, visibleStepLine);
        return step;
    }

    void Init(int clearNum, bool visibleStepLine)
    {
        var badge = Tables.GetGuildSubAbilityData(GuildSubAbilityConditionType.ServivalStageClearNum);
        // Without a table entry the left side is null, which equals no count, so badge is known to
        // exist inside the branch.
        if (badge?.m_iGuildSubAbilityConditionValue == clearNum)
            m_RewardData = new EventValueData(ValueType.GuildSubAbilityID, badge.m_iID);

        ZidTextManager.SetTextNum(m_txtClearNum, clearNum);
        m_objStepLine.SetActive(visibleStepLine);
        m_btnReward.SetActive(m_RewardData is not null);
        Images.SetIconImage(m_imgReward, m_RewardData);
        // A best of 20 marks the steps for 10 and 20 but not 30. The mark is a child of the prize
        // button, so it is seen only on the step with the badge.
        m_objAcquire.SetActive(ServivalProcessData.GetTopClearMapNum() >= clearNum);
    }

    public override void TouchReward() => Milestone.Explain(m_RewardData);
}
