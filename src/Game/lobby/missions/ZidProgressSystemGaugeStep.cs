/*
 * Shows a badge that stays an unknown icon until the mission rate reaches CompleteRate. The popup
 * passes the badge's ID to Init once and calls UpdateInfo whenever the rate may have changed; the
 * completion found there also decides what a touch explains.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The badge at the end of the missions' gauge, a secret until every reward has been taken.</summary>
public sealed class ZidProgressSystemGaugeStep : Component
{
    public required Image m_imgReward;
    public required Node m_objAcquire;
    public int m_iGuildSubAbilityID;

    bool m_bIsComplete;

    /// <summary>
    /// Made anew from the ID at each read, so it is meaningful only after Init.
    /// </summary>
    EventValueData Reward => new(ValueType.GuildSubAbilityID, m_iGuildSubAbilityID);

    public static ZidProgressSystemGaugeStep Build()
    {
        var root = new Node("UIProgressSystemGaugeStep", 100f, 100f);
        var prize = Milestone.BuildPrize(root, At.Fill());
        var step = new ZidProgressSystemGaugeStep { m_imgReward = prize.Icon, m_objAcquire = prize.Mark };
        // The step must exist before its handler can be attached, hence the object is made first
        // and added to the root last.
        prize.Button.Clicked += step.TouchReward;
        return root.Add(step);
    }

    public void Init(int guildSubAbilityId)
    {
        m_iGuildSubAbilityID = guildSubAbilityId;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        m_bIsComplete = User.GetProgressDataBase().GetProgressRate() >= ZidPopupProgressSystem.CompleteRate;
        Images.SetImage(
            m_imgReward,
            m_bIsComplete ? ZidImageManager.GetIconImage(Reward) : ZidImageManager.GetIconImage(IconType.Unknown)
        );
        m_objAcquire.SetActive(m_bIsComplete);
    }

    public void TouchReward() => Milestone.Explain(Reward, isSecret: !m_bIsComplete);
}
