/*
 * Sets up one floor's step on the challenge gauge from the player's progress. Build passes the
 * shared number label in as the floor text, and Init then fills the label, tick, prize and
 * acquired mark. The hidden flag it works out is kept for TouchReward, so a click gives away no
 * more than the icon does.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A special floor on the challenge's gauge. The top floor's prize is a secret until the player gets there.</summary>
public sealed class ZidChallengeGaugeStep : MilestoneStep
{
    public required Label m_txtFloor;

    bool m_bHide;

    public static ZidChallengeGaugeStep Build() =>
        Build("UIChallengeGaugeStep", number => new ZidChallengeGaugeStep { m_txtFloor = number });

    public static ZidChallengeGaugeStep CreateChallengeGaugeStep(Node parent, int floor)
    {
        var step = Prefabs.Create<ZidChallengeGaugeStep>(parent);
        step.Init(floor);
        return step;
    }

    void Init(int floor)
    {
        var challenge = User.GetChallengeProcessData();
        int topFloor = ZidCalculateUtil.GetChallengeStageMaxFloor();
        m_RewardData = ZidCalculateUtil.GetChallengeSpecialStageData(floor)?.GetGuildSubAbilityRewardData();
        // With a top floor of 50, only the step for 50 can be hidden, and only while the player's
        // floor is below 50.
        m_bHide = floor == topFloor && ChallengeProcessData.GetChallengeFloor() < topFloor;

        ZidTextManager.SetTextOrigin(m_txtFloor, Texts.GetTextFloor(floor));
        // The two ends of the gauge get no tick: with a top floor of 50, floors 1 to 49 keep
        // theirs.
        m_objStepLine.SetActive(floor > 0 && floor < topFloor);
        m_objAcquire.SetActive(ChallengeProcessData.GetIsClearFloor(floor));
        if (m_bHide)
            Images.SetIconImage(m_imgReward, IconType.Unknown);
        else
            Images.SetIconImage(m_imgReward, m_RewardData);
    }

    public override void TouchReward() => Milestone.Explain(m_RewardData, m_bHide);
}
