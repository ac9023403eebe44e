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

    /// <summary>How many the player holds. Badges are never stored: they follow from what was achieved.</summary>
    /// <param name="checkFirstAcquire">Counts the survival badge only in the run that first earns it.</param>
    public int GetHaveGuildSubAbilityNum(bool checkFirstAcquire = false)
    {
        if (m_eGuildSubAbilityConditionType != GuildSubAbilityConditionType.QuestReward)
            return GetIsEarned(checkFirstAcquire) ? 1 : 0;

        var grantingStages = User.m_CommonUserData.m_listClearStageID.Where(stageId =>
            Tables.GetStageData(stageId)?.GetGuildSubAbilityRewardData()?.m_iValue == m_iID
        );
        return (m_bIsHaveDuplicate ? grantingStages : grantingStages.Take(1)).Count();
    }

    public ColorType GetColorType() =>
        m_eGuildSubAbilityType is GuildSubAbilityType.MaxLevelScroll or GuildSubAbilityType.MaxGuildPointScroll
            ? ColorType.IncreaseValue
            : ColorType.White;

    bool GetIsEarned(bool checkFirstAcquire) =>
        m_eGuildSubAbilityConditionType switch
        {
            GuildSubAbilityConditionType.ServivalStageClearNum => checkFirstAcquire
                ? GetIsJustSurvivedEnough()
                : GetIsSurvivedEnough(),
            GuildSubAbilityConditionType.ProgressSystemComplete => User.m_ProgressDataBase.GetProgressRate() >= 100,
            GuildSubAbilityConditionType.CompetitionComplete => User.GetCompetitionProcessData().GetIsComplete(),
            _ => false,
        };

    bool GetIsSurvivedEnough() => ServivalProcessData.GetTopClearMapNum() >= m_iGuildSubAbilityConditionValue;

    bool GetIsJustSurvivedEnough() =>
        Client.m_eSceneType == SceneType.InGame
        && Tables.GetStageData(User.GetPlayStageData().m_iStageID)?.GetIsServivalStageType() == true
        && !GetIsSurvivedEnough()
        && ServivalProcessData.GetClearMapNum() >= m_iGuildSubAbilityConditionValue;
}
