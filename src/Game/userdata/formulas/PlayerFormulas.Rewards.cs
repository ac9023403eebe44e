/*
 * Works out what automatic quests pay, how many pulls follow a battle, what trust is worth, and
 * how far the caps on stars and guild points reach. GetAutoQuestRewardList rolls within the ranges
 * that GetAutoQuestRewardRangeList builds from the quest chosen. The two caps grow with the badges
 * held, and HaveUnitData uses the star cap to limit a hero's pieces.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ZidCalculateUtil;

namespace NinefoldGuild;

public static partial class PlayerFormulas
{
    const int SecondPullRate = 30;

    /// <summary>The least and the most that the chosen automatic quest pays.</summary>
    public static Dictionary<ValueType, (int Min, int Max)> GetAutoQuestRewardRangeList()
    {
        var quest = User.GetAutoQuestProgressData();
        int hours = (int)(quest.GetTargetTime() / AutoQuestProgressData.GetTargetTime(AutoQuestTimeType.Hour_1));
        // The enum's number goes straight into the sums, so renumbering AutoQuestTimeType changes
        // the pay. With 4 hours and tier 2, a star piece quest pays 6 pieces and 1 bag point, a
        // bag point quest 4 and 2, and any other 4 to 6 and 1 to 2.
        int tier = (int)quest.m_eAutoQuestTimeType;
        var (starPieces, bagPoints) = quest.m_eAutoQuestType switch
        {
            AutoQuestType.StarPiece => ((hours + tier, hours + tier), (tier - 1, tier - 1)),
            AutoQuestType.BagPoint => ((hours, hours), (tier, tier)),
            _ => ((hours, hours + tier), (tier - 1, tier)),
        };
        return new() { [ValueType.Currency_StarPiece] = starPieces, [ValueType.BagPoint] = bagPoints };
    }

    /// <summary>Rolls an automatic quest's rewards, given the share of its time that has passed.</summary>
    public static ResultRewardTotalData GetAutoQuestRewardList(float progressRate)
    {
        var rewards = new ResultRewardTotalData(1);
        // Stopping at or before the threshold pays nothing. Past it, the share is one fixed rate
        // however far the quest got, until completion pays in full.
        if (progressRate <= STOP_AUTO_QUEST_REWARD_TIME_RATE / 100f)
            return rewards;

        float share = progressRate >= 1f ? 1f : STOP_AUTO_QUEST_REWARD_RATE / 100f;
        foreach (var (type, (min, max)) in GetAutoQuestRewardRangeList())
        {
            // The cast drops the fraction: half of a roll of 3 pays 1, and half of 1 pays 0 and is
            // left out.
            int amount = (int)(share * Chance.Range(min, max + 1));
            if (amount > 0)
                rewards.AddRewardValue(type, amount);
        }
        return rewards;
    }

    /// <summary>Rolls the number of pulls after a battle.</summary>
    public static int GetGachaNum() =>
        Math.Min(ZidUtil.GetIsPossibleRate(SecondPullRate) ? 2 : 1, User.m_IngameUserData.GetGachaItemNum());

    public static TrustType GetTrustType(int unitId) =>
        User.GetHaveUnitData(unitId) is { } owned && Tables.GetUnitData(unitId) is { } unit
            ? ZidCalculateUtil.GetTrustType(owned.m_iWinNum, unit.m_iWinNumForContract)
            : TrustType.None;

    public static int GetAdditionLifeByTrust(int unitId) =>
        User.GetHaveUnitData(unitId, useLog: false) is { } owned && Tables.GetUnitData(unitId) is { } unit
            ? ZidCalculateUtil.GetAdditionLifeByTrust(0, owned.m_iWinNum, unit.m_iWinNumForContract)
            : 0;

    public static int GetMaxUnitStarNum() =>
        MAX_UNIT_DEFAULT_LEVEL
        + EXTEND_MAX_UNIT_LEVEL * CommonUserData.GetHaveGuildSubAbilityNum(GuildSubAbilityType.MaxLevelScroll);

    public static int GetMaxGuildPoint() =>
        GetDefaultMaxGuildPoint()
        + EXTEND_MAX_PLAYER_LEVEL * CommonUserData.GetHaveGuildSubAbilityNum(GuildSubAbilityType.MaxGuildPointScroll);
}
