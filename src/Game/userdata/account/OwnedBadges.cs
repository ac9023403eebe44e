/*
 * Answers how many copies of a badge the player has by reading the account's progress afresh on
 * each call. Badges paid by quests are counted from the cleared stages; the other kinds are a yes
 * or no, worth 1 or 0, decided by GetIsEarned. QuestRewards relies on the count to avoid paying a
 * single-copy badge twice.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>How many of a badge the player holds. Badges are never stored: they follow from what was achieved.</summary>
public static class OwnedBadges
{
    /// <summary>How many the player holds.</summary>
    /// <param name="checkFirstAcquire">Counts the survival badge only in the run that first earns it.</param>
    public static int GetHaveGuildSubAbilityNum(this GuildSubAbilityData badge, bool checkFirstAcquire = false)
    {
        if (badge.m_eGuildSubAbilityConditionType != GuildSubAbilityConditionType.QuestReward)
            return GetIsEarned(badge, checkFirstAcquire) ? 1 : 0;

        // A stage without a row or a badge reward gives null here and matches nothing. Three
        // cleared stages that grant the badge count as 3 if it may be held in duplicate, otherwise
        // as 1.
        var grantingStages = User.m_CommonUserData.m_listClearStageID.Where(stageId =>
            Tables.GetStageData(stageId)?.GetGuildSubAbilityRewardData()?.m_iValue == badge.m_iID
        );
        return (badge.m_bIsHaveDuplicate ? grantingStages : grantingStages.Take(1)).Count();
    }

    static bool GetIsEarned(GuildSubAbilityData badge, bool checkFirstAcquire) =>
        badge.m_eGuildSubAbilityConditionType switch
        {
            GuildSubAbilityConditionType.ServivalStageClearNum => checkFirstAcquire
                ? GetIsJustSurvivedEnough(badge)
                : GetIsSurvivedEnough(badge),
            GuildSubAbilityConditionType.ProgressSystemComplete => User.m_ProgressDataBase.GetProgressRate() >= 100,
            GuildSubAbilityConditionType.CompetitionComplete => User.GetCompetitionProcessData().GetIsComplete(),
            _ => false,
        };

    static bool GetIsSurvivedEnough(GuildSubAbilityData badge) =>
        ServivalProcessData.GetTopClearMapNum() >= badge.m_iGuildSubAbilityConditionValue;

    /// <summary>
    /// True while the current run has reached the value and the best has not. For a value of 10, a
    /// best of 8 and a run of 10 pass; once the best reads 10 this turns false, so ask before then.
    /// </summary>
    static bool GetIsJustSurvivedEnough(GuildSubAbilityData badge) =>
        User.GetStageData()?.GetIsServivalStageType() == true
        && !GetIsSurvivedEnough(badge)
        && ServivalProcessData.GetClearMapNum() >= badge.m_iGuildSubAbilityConditionValue;
}
