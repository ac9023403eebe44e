using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One entry in a stage's list of rewards. A click explains it.</summary>
public sealed partial class ZidStageRewardInstance : Component
{
    const char WordJoint = '\u200B';

    public required Image m_imgReward;
    public required Label m_txtReward;
    public required ZidNumInfo m_NumInfoRewardNum;
    public EventValueData m_RewardData = new();

    public static ZidStageRewardInstance CreateStageRewardInstance(
        Node parent,
        EventValueData reward,
        bool isCompact = false
    )
    {
        var row = Prefabs.Create<ZidStageRewardInstance>(parent, isCompact);
        row.Init(reward);
        return row;
    }

    public void Init(EventValueData reward)
    {
        m_RewardData = reward;
        Images.SetIconImage(m_imgReward, reward, IconPropertiesType.Color);
        bool isBadge = reward.m_eValueType is ValueType.GuildSubAbilityID or ValueType.GuildSubAbilityType;
        ZidTextManager.SetTextOrigin(m_txtReward, isBadge ? Texts.GetText("co_199") : Texts.GetTextValueType(reward));
        // A name of two words may take a line each; one word shrinks on its line rather than break inside. Japanese
        // writes a compound without a space, so its table marks the joint with a zero-width space.
        m_txtReward.Wraps = m_txtReward.Text.AsSpan().ContainsAny(' ', WordJoint);
        bool isId = isBadge || reward.m_eValueType is ValueType.RandomBag or ValueType.ContractUnit;
        m_NumInfoRewardNum.SetNum(isId ? 0 : Math.Max(0, reward.m_iValue));
    }

    /// <summary>How wide the tile must be for its name to show at full size: as wide as the name's longest line.</summary>
    public float GetNameWidth()
    {
        string[] lines = m_txtReward.Wraps ? m_txtReward.Text.Split([' ', WordJoint]) : [m_txtReward.Text];
        float longest = lines.Max(line =>
            new Label
            {
                Font = m_txtReward.Font,
                FontSize = m_txtReward.FontSize,
                Text = line,
            }.PreferredWidth
        );
        return longest + 2f * NameMargin;
    }

    public void TouchReward()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (m_RewardData.m_eValueType == ValueType.GuildSubAbilityID)
            ZidPopupCommonInfo.CreateCommonInfoPopupForGuildSubType(m_RewardData.m_iValue, 1);
        else
            ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(m_RewardData.m_eValueType);
    }
}
