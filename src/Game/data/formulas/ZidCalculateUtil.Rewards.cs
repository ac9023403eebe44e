namespace NinefoldGuild;

public static partial class ZidCalculateUtil
{
    const int LastTemplateGachaID = 1000;
    const int LifePerTrustLevel = 5;
    const int MaxResultBonusNum = 3;
    const int ProgressSystemBadgeID = 2004;

    public static int GetAutoQuestRewardBagGachaID() => 10001;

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

    public static int GetResultStartPointGacha() => Chance.Range(1, 4);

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

    /// <summary>The life that trust adds between two counts of wins.</summary>
    public static int GetAdditionLifeByTrust(int beforeWinNum, int nowWinNum, int winNumForContract) =>
        LifePerTrustLevel
        * (GetTrustType(nowWinNum, winNumForContract) - GetTrustType(beforeWinNum, winNumForContract));

    /// <summary>The star pieces between the star below and this one.</summary>
    public static int GetStarPieceNumForUpgrade(int star) => 10 * Math.Max(star - 1, 0);

    public static int GetDefaultMaxGuildPoint() => 100;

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
