namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Quest and sub-quest condition kinds.</summary>
    public enum QuestConditionType
    {
        None = 0,
        ClearMapByGeoType = 1,
        ClearMapByMapType = 2,
        ClearMapByMapPos = 3,
        ClearMapByMapID = 4,
        DefeatEnemyByID = 5,
        DefeatEnemyByType = 6,
        BuildFacility = 7,
        BuildFacilityOnGeoType = 8,
        ClearFacilityMap = 9,
        RemoveFacility = 10,
        UseCure = 11,
        UseFood = 12,
        UpgradeItemSuccess = 13,
        GambleWin = 14,
        SellItem = 15,
        BuyItem = 16,
    }

    /// <summary>Role of a quest condition: success condition, fail condition, sub-quest.</summary>
    public enum QuestConditionPropertiesType
    {
        None = 0,
        Success = 1,
        Fail = 2,
        Sub = 3,
    }

    /// <summary>How a quest condition's progress number counts: accumulated, or the best record.</summary>
    public enum QuestConditionProgressNumType
    {
        Accumulation = 0,
        TopRecord = 1,
    }

    /// <summary>Guild sub-ability kinds in blocks: active-ability scrolls 1001-1004, ribbons 2001-2004.</summary>
    public enum GuildSubAbilityType
    {
        None = 0,
        ActiveAbility_Begin = 1001,
        MaxLevelScroll = 1002,
        MaxGuildPointScroll = 1003,
        ActiveAbility_End = 1004,
        Ribbon_Begin = 2001,
        Ribbon = 2002,
        Ribbon_End = 2004,
    }

    /// <summary>Conditions that unlock a guild sub-ability.</summary>
    public enum GuildSubAbilityConditionType
    {
        None = 0,
        QuestReward = 3,
        ServivalStageClearNum = 4,
        ProgressSystemComplete = 5,
        CompetitionComplete = 6,
    }

    /// <summary>Kinds of present rows that grant rewards, keying the product table and the coupon and bag rows.</summary>
    public enum ProductType
    {
        None = 0,
        PromotionReward_Begin = 1001,
        PromotionBag = 1002,
        PromotionReward_End = 1003,
        CouponReward_Begin = 2001,
        CouponBag = 2002,
        CouponReward_End = 2003,
        Max = 2004,
    }

    /// <summary>Reward focus of an automatic quest: balanced, star pieces, bag points; Max bounds the range.</summary>
    public enum AutoQuestType
    {
        None = 0,
        Balance = 1,
        StarPiece = 2,
        BagPoint = 3,
        Max = 4,
    }

    /// <summary>Duration choices of an automatic quest: 1, 3 or 5 hours; Max bounds the range.</summary>
    public enum AutoQuestTimeType
    {
        None = 0,
        Hour_1 = 1,
        Hour_3 = 2,
        Hour_5 = 3,
        Max = 4,
    }

    /// <summary>Mission tracks of the progress system.</summary>
    public enum ProgressType
    {
        None = 0,
        QuestNormal = 1,
        QuestNormal_1 = 2,
        QuestNormal_2 = 3,
        QuestNormal_3 = 4,
        QuestNormal_End = 5,
        QuestHard = 101,
        QuestHard_1 = 102,
        QuestHard_2 = 103,
        QuestHard_3 = 104,
        QuestHard_End = 105,
        Raid = 201,
        CollectUnit = 202,
        LevelUpUnit = 203,
        Challenge = 204,
        Servival = 205,
        LevelUpBag = 206,
        LevelUpPartyLeader = 207,
        Competition = 208,
        Max = 209,
    }

    /// <summary>Leaderboards: challenge-stage floors, survival-stage maps; Max bounds the range.</summary>
    public enum LeaderboardType
    {
        None = 0,
        ChallengeStage = 1,
        ServivalStage = 2,
        Max = 3,
    }
}
