namespace NinefoldGuild;

public static partial class ZidCalculateUtil
{
    const int LastTemplateGachaID = 1000;
    const int SecondPullRate = 30;
    const int LifePerTrustLevel = 5;
    const int MaxResultBonusNum = 3;
    const int ProgressSystemBadgeID = 2004;

    /// <summary>The least and the most that the chosen automatic quest pays.</summary>
    public static Dictionary<ValueType, (int Min, int Max)> GetAutoQuestRewardRangeList()
    {
        var quest = User.GetAutoQuestProgressData();
        int hours = (int)(quest.GetTargetTime() / AutoQuestProgressData.GetTargetTime(AutoQuestTimeType.Hour_1));
        int tier = (int)quest.m_eAutoQuestTimeType;
        var (starPieces, bagPoints) = quest.m_eAutoQuestType switch
        {
            AutoQuestType.StarPiece => ((hours + tier, hours + tier), (tier - 1, tier - 1)),
            AutoQuestType.BagPoint => ((hours, hours), (tier, tier)),
            _ => ((hours, hours + tier), (tier - 1, tier)),
        };
        return new() { [ValueType.Currency_StarPiece] = starPieces, [ValueType.BagPoint] = bagPoints };
    }

    public static int GetAutoQuestRewardBagGachaID() => 10001;

    /// <summary>Rolls an automatic quest's rewards, given the share of its time that has passed.</summary>
    public static ResultRewardTotalData GetAutoQuestRewardList(float progressRate)
    {
        var rewards = new ResultRewardTotalData(1);
        if (progressRate <= STOP_AUTO_QUEST_REWARD_TIME_RATE / 100f)
            return rewards;

        float share = progressRate >= 1f ? 1f : STOP_AUTO_QUEST_REWARD_RATE / 100f;
        foreach (var (type, (min, max)) in GetAutoQuestRewardRangeList())
        {
            int amount = (int)(share * Chance.Range(min, max + 1));
            if (amount > 0)
                rewards.AddRewardValue(type, amount);
        }
        return rewards;
    }

    public static int GetGachaRateByItemGradeType(ItemGradeType gradeType) =>
        gradeType switch
        {
            ItemGradeType.Normal => 100,
            ItemGradeType.Rare => 30,
            _ => 0,
        };

    /// <summary>Only a template's items may be linked into other gachas.</summary>
    public static bool GetIsTemplateGachaData(int gachaId) => gachaId <= LastTemplateGachaID;

    public static int GetGachaItemLevel(int gachaItemNum) =>
        Math.Clamp(gachaItemNum, 0, MAX_HAVE_GACHA_ITEM_NUM - 1) / GACHA_ITEM_NUM_FOR_LEVEL_UP + 1;

    /// <summary>For each item level, the gacha items needed to reach it.</summary>
    public static Dictionary<int, int> GetGachaItemLevelList() =>
        Enumerable.Range(0, MAX_HAVE_GACHA_ITEM_NUM + 1).DistinctBy(GetGachaItemLevel).ToDictionary(GetGachaItemLevel);

    /// <summary>Rolls the number of pulls after a battle.</summary>
    public static int GetGachaNum() =>
        Math.Min(ZidUtil.GetIsPossibleRate(SecondPullRate) ? 2 : 1, User.m_IngameUserData.GetGachaItemNum());

    public static int GetResultStartPointGacha() => Chance.Range(1, 4);

    public static TrustType GetTrustType(int unitId) =>
        User.GetHaveUnitData(unitId) is { } owned && Tables.GetUnitData(unitId) is { } unit
            ? GetTrustType(owned.m_iWinNum, unit.m_iWinNumForContract)
            : TrustType.None;

    public static TrustType GetTrustType(int winNum, int winNumForContract)
    {
        if (winNum >= winNumForContract)
            return TrustType.Max;
        float share = winNum > 0 ? (float)winNum / winNumForContract : 0f;
        return share switch
        {
            > 0.8f => TrustType.High,
            > 0.5f => TrustType.Middle,
            _ => TrustType.Low,
        };
    }

    public static int GetAdditionLifeByTrust(int unitId) =>
        User.GetHaveUnitData(unitId, useLog: false) is { } owned && Tables.GetUnitData(unitId) is { } unit
            ? GetAdditionLifeByTrust(0, owned.m_iWinNum, unit.m_iWinNumForContract)
            : 0;

    /// <summary>The life that trust adds between two counts of wins.</summary>
    public static int GetAdditionLifeByTrust(int beforeWinNum, int nowWinNum, int winNumForContract) =>
        LifePerTrustLevel
        * (GetTrustType(nowWinNum, winNumForContract) - GetTrustType(beforeWinNum, winNumForContract));

    /// <summary>The star pieces between the star below and this one.</summary>
    public static int GetStarPieceNumForUpgrade(int star) => 10 * Math.Max(star - 1, 0);

    public static int GetMaxUnitStarNum() =>
        MAX_UNIT_DEFAULT_LEVEL
        + EXTEND_MAX_UNIT_LEVEL * CommonUserData.GetHaveGuildSubAbilityNum(GuildSubAbilityType.MaxLevelScroll);

    public static int GetDefaultMaxGuildPoint() => 100;

    public static int GetMaxGuildPoint() =>
        GetDefaultMaxGuildPoint()
        + EXTEND_MAX_PLAYER_LEVEL * CommonUserData.GetHaveGuildSubAbilityNum(GuildSubAbilityType.MaxGuildPointScroll);

    /// <summary>Everything that the result screen's bonus can add.</summary>
    public static List<EventValueData> GetResultRewardAdIncreaseInfo() =>
        [
            new(ValueType.Currency_StarPiece, 1),
            new(ValueType.GuildPoint, 1),
            new(ValueType.BagPoint, 1),
            new(ValueType.RandomBag, GetAutoQuestRewardBagGachaID()),
            new(ValueType.StartPoint, 1),
        ];

    /// <summary>Draws the one to three rewards that the bonus does add.</summary>
    public static List<ValueType> GetActiveResultRewardAdIncreaseInfo(IReadOnlyCollection<ValueType> candidates) =>
        candidates.TakeRandom(Chance.Range(1, Math.Min(candidates.Count, MaxResultBonusNum) + 1));

    public static EventValueData GetProgressSystemCompleteRewardData() =>
        new(ValueType.GuildSubAbilityID, ProgressSystemBadgeID);
}
