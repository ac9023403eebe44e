namespace NinefoldGuild;

/// <summary>One entry in a stage's list of rewards. A click explains it.</summary>
public sealed partial class ZidStageRewardInstance : Component
{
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
        Texts.SetTextOrigin(m_txtReward, isBadge ? Texts.GetText("co_199") : Texts.GetTextValueType(reward));
        // A name of two words may take a line each; one word shrinks on its line rather than break inside.
        m_txtReward.Wraps = m_txtReward.Text.Contains(' ');
        bool isId = isBadge || reward.m_eValueType is ValueType.RandomBag or ValueType.ContractUnit;
        m_NumInfoRewardNum.SetNum(isId ? 0 : Math.Max(0, reward.m_iValue));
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
