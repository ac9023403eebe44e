using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>A badge for a milestone: a scroll that raises a limit, or a ribbon.</summary>
public sealed class GuildSubAbilityData
{
    public int m_iID;
    public string m_strName = "";
    public string m_strImage = "";
    public string m_strAchievementID = "";
    public GuildSubAbilityType m_eGuildSubAbilityType;
    public GuildSubAbilityConditionType m_eGuildSubAbilityConditionType;
    public int m_iGuildSubAbilityConditionValue;

    /// <summary>Listed on the guild screen before it is earned.</summary>
    public bool m_bDefaultShow;
    public bool m_bIsHaveDuplicate;

    /// <summary>What that many of the badge do.</summary>
    public string GetGuildSubAbilityDesc(int num)
    {
        string effect = m_eGuildSubAbilityType switch
        {
            GuildSubAbilityType.MaxGuildPointScroll => ZidTextManager.GetTextNum(
                num * EXTEND_MAX_PLAYER_LEVEL,
                useMark: true
            ),
            GuildSubAbilityType.MaxLevelScroll => ZidTextManager.GetTextNum(num * EXTEND_MAX_UNIT_LEVEL, useMark: true),
            _ => "",
        };
        return Texts.GetText($"gsd_{m_iID}", effect);
    }

    public ColorType GetColorType() =>
        m_eGuildSubAbilityType is GuildSubAbilityType.MaxLevelScroll or GuildSubAbilityType.MaxGuildPointScroll
            ? ColorType.IncreaseValue
            : ColorType.White;
}
