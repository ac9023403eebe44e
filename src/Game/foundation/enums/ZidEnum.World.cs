namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Kinds of map tiles of the map table.</summary>
    public enum MapType
    {
        None = 0,
        Intro = 1,
        Normal = 2,
        Dungeon = 3,
        Boss = 4,
        Instant = 5,
        Invasion = 6,
        Portal = 7,
        Global = 8,
        Ally = 9,
    }

    /// <summary>Board layout templates of a stage.</summary>
    public enum MapBoardSetType
    {
        None = 9999,
        SuperSmall_Begin = 0,
        SS_Common = 1,
        SS_Tutorial = 2,
        SuperSmall_End = 3,
        Small_Begin = 1000,
        S_Common = 1001,
        S_MiddleIsland = 1002,
        S_Circle = 1003,
        S_Road = 1004,
        Small_End = 1005,
        Medium_Begin = 2000,
        M_Common = 2001,
        M_Circle = 2002,
        M_CrossRoad = 2003,
        M_ReverceC = 2004,
        M_CrossRoad2 = 2005,
        M_Road = 2006,
        M_CrossRoad3 = 2007,
        M_Road2 = 2008,
        M_Two = 2009,
        M_Rectangle = 2010,
        M_Road3 = 2011,
        M_SmallHole = 2012,
        M_Road4 = 2013,
        M_CrossRoad4 = 2014,
        M_X = 2015,
        M_Road5 = 2016,
        M_EnemyBase = 2017,
        M_Road6 = 2018,
        M_TwinIsland = 2019,
        M_Road7 = 2020,
        M_EnemyBase2 = 2021,
        Medium_End = 2022,
        Large_Begin = 3000,
        L_Common = 3001,
        L_Road = 3002,
        L_Road2 = 3003,
        L_EnemyBase = 3004,
        L_EnemyBase2 = 3005,
        L_CrossRoad = 3006,
        L_CrossRoad2 = 3007,
        L_SmallHole = 3008,
        L_Ice = 3009,
        L_TwinIsland = 3010,
        L_Versus = 3011,
        L_VersusLast = 3012,
        Large_End = 3013,
        Challenge_Begin = 4000,
        C_Common = 4001,
        C_ZigZag = 4002,
        C_SmallHole = 4003,
        C_SmallHole2 = 4004,
        C_EnemyBase = 4005,
        C_Ring = 4006,
        C_Bridge = 4007,
        C_Island = 4008,
        Challenge_End = 4009,
        Special_Begin = 5000,
        Global = 5001,
        Special_End = 5002,
    }

    /// <summary>Terrain kinds of map tiles, facility sites and stage requirements.</summary>
    public enum GeographyType
    {
        None = 0,
        Village = 1,
        Boss = 2,
        Cave = 3,
        DarkForest = 4,
        Desert = 5,
        Field = 6,
        Forest = 7,
        Iceland = 8,
        Jungle = 9,
        Mountain = 10,
        Ocean = 11,
        FloatIsland = 12,
    }

    /// <summary>Weather kinds of maps and battles.</summary>
    public enum WeatherType
    {
        None = 0,
        Sun = 1,
        Cloud = 2,
        Fog = 3,
        Snow = 4,
        Rain = 5,
        ThunderRain = 6,
        Wind = 7,
        Heat = 8,
        Cold = 9,
    }

    /// <summary>Competition-enemy marker of a map board cell, set on the board layout's cell objects.</summary>
    public enum MapBoardOption
    {
        None = 0,
        CompetitionEnemy_Start = 1,
        CompetitionEnemy = 2,
        CompetitionEnemy_Last = 3,
    }

    /// <summary>The six neighbour directions of a hexagonal map board cell.</summary>
    public enum MapBoardDirectionType
    {
        None = 0,
        RightTop = 1,
        Right = 2,
        RightBottom = 3,
        LeftBottom = 4,
        Left = 5,
        LeftTop = 6,
    }

    /// <summary>Stage kinds.</summary>
    public enum StageType
    {
        None = 0,
        Tutorial = 1,
        Servival = 11,
        Competition = 12,
        Challenge_Begin = 100,
        Challenge_Common = 101,
        Challenge_Raid = 102,
        Challenge_Boss = 103,
        Challenge_End = 104,
        Common_Begin = 200,
        Common_1 = 201,
        Common_2 = 202,
        Common_3 = 203,
        Common_End = 204,
        Raid_Begin = 300,
        Raid_1 = 301,
        Raid_2 = 302,
        Raid_3 = 303,
        Raid_End = 304,
        Contract = 1001,
    }

    /// <summary>Difficulty of a stage run: normal, hard, and the competition levels 101-105.</summary>
    public enum DifficultyType
    {
        Normal = 0,
        Hard = 1,
        Competition_VeryEasy = 101,
        Competition_Easy = 102,
        Competition_Normal = 103,
        Competition_Hard = 104,
        Competition_VeryHard = 105,
    }

    /// <summary>Kinds of map events.</summary>
    public enum EventType
    {
        None = 0,
        Battle = 1,
        Acquire = 2,
        SpecialEventBegin = 100,
        Shop = 101,
        Gamble = 102,
        Compose = 103,
        SpecialEventEnd = 104,
    }

    /// <summary>Actions run when a story-dialog choice succeeds or fails.</summary>
    public enum DialogActionType
    {
        None = 0,
        EventStart = 1,
        EventClose = 2,
        EventEnd = 3,
        CompleteTutorial = 4,
        AddStartPoint = 5,
        OpenQuestionnaireURL = 6,
        OpenIngameInfo = 7,
        AddContractUnit = 8,
        AddEventOptionValue = 9,
        OpenCredit = 10,
        StartIngameTutorial = 1001,
        StartIngame = 1002,
        OpenQuestInfoPopup = 2001,
        ChangeNextBattleState = 2002,
        AddItem = 2003,
        MoveLobbyScene = 2004,
        EquipPuzzle = 2005,
        AddPartyMember = 2006,
        OpenPuzzle = 2007,
    }

    /// <summary>On-screen objects that a dialog or tutorial step highlights.</summary>
    public enum DialogHighlightType
    {
        None = 0,
        GuildPoint = 1,
        BagPoint = 2,
        GuildAbility = 3,
        BagInstance = 4,
        BagDurability = 5,
        SelectBagButton = 6,
        DeleteBagButton = 7,
        RecruitPartyButton = 8,
        RecruitInstancePos = 9,
        RecruitWinNum = 10,
        RecruitTrust = 11,
        RecruitInstance = 12,
        RecruitPossibleContruct = 13,
        ContractTab = 14,
        ContractInstanceSelectButton = 15,
        ContractInstanceUpgradeButton = 16,
        StartButton = 17,
        ComposeBagButton = 19,
        BagButton = 20,
        PartyButton = 21,
        UpgradeBagButton = 22,
        CustomBagTab = 23,
        EnemyUnit = 1001,
        EnemyReadyTime = 1002,
        PuzzleSlot = 1003,
        Item = 1004,
        ActiveAbilityInfo = 1005,
        BattleStartButton = 1006,
        FoodInfo = 1007,
        NextMapButton = 1008,
        SearchItemButton = 1009,
        SearchItemGachaItemBoxPos = 1010,
        PopupSelectMapBuildPoint = 10001,
        PopupSelectMapBoardArea = 10002,
        PopupSelectEnabMapBoard = 10003,
        PopupSelectQuestMapBoard = 10004,
        PopupSelectQuestInfo = 10005,
        PopupSelectMapBoardQuest = 10006,
        PopupSelectNextStateBtn = 10007,
        PopupSelectEnabMapGlobalBoard = 10008,
        PopupSelectBossGauge = 10009,
        InventoryUse = 10101,
        PopupLevelUpExp = 10201,
        PopupLevelUpUpgradeList = 10202,
        PopupLevelUpGacha = 10203,
        PopupLevelUpGachaList = 10204,
        PopupLevelUpNextStateBtn = 10205,
        ActivitySelectEvent = 10301,
        ActivityNextMap = 10302,
        ActivityComposeItemBase = 10303,
        ActivityComposeItemMaterial = 10304,
        ActivityComposeItemRate = 10305,
        ActivityComposeItemHelp = 10306,
        ActivitySellItem = 10307,
        ActivitySellItemSlot = 10308,
        PopupSelectStageReputationGauge = 10401,
        PopupSelectStageReputationReward = 10402,
        PopupSelectStageInstance = 10403,
        PopupCommonInfoOption = 10501,
        PopupDeleteBagDeleteButton = 10601,
        PopupDeleteBagInstancePos = 10602,
        PopupComposeBagComposeButton = 10701,
        PopupComposeBagInstancePos = 10702,
        PopupComposeBagEquipBag = 10703,
        PopupComposeBagComposeItem = 10704,
        PopupAutoQuestEnableMenu = 10801,
        PopupAutoQuestDisableMenu = 10802,
        PopupAutoQuestStartButton = 10803,
        PopupSelectFacilityListInstance = 11001,
        PopupSelectFacilityListMaterial = 11002,
        PopupSelectFacilityListSelect = 11003,
        PopupSelectFacilityListCurrencyInfo = 11004,
        PopupUpgradeBagUpgradeButton = 11101,
        PopupUpgradeBagSlider = 11102,
        PopupUpgradeBagEffective = 11103,
        PopupUpgradeBagCurrencyInfo = 11104,
        PopupUpgradeBagRate = 11105,
    }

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

    /// <summary>Tutorials, each stored as completed once done.</summary>
    public enum TutorialType
    {
        None = 0,
        Ingame = 1,
        VillageAndGuildAbility = 2,
        Bag = 3,
        RecruitPartyMember = 4,
        SelectPartyMember = 5,
        StartParty = 6,
        QuestStage = 7,
        DeleteFacility = 8,
        DeleteFacilityManual = 9,
        Contract = 10,
        EmptyContractTab = 11,
        AddContract = 12,
        ContractTab = 13,
        UpgradeItem = 14,
        SellItem = 15,
        OpenChallengeStage = 16,
        SelectChallengeStage = 17,
        ChallengeStageGlobal = 18,
        ChallengeBossUnitDie = 19,
        ChallengeStageEnd = 20,
        EmptyCustomBagTab = 21,
        CustomBagTab = 22,
        DeleteBagPopup = 23,
        ComposeBagPopup = 24,
        AutoQuestPopup = 25,
        SelectServivalStage = 27,
        ServivalStageBoss = 28,
        UpgradeBagTab = 29,
        OpenCompetitionStage = 30,
        SelectCompetitionStage = 31,
        CompetitionSabotage = 32,
        CompetitionStageEnd = 33,
    }

    /// <summary>Tutorial trigger events.</summary>
    public enum TriggerType
    {
        None = 0,
        TouchTitle = 1,
        OpenUnitSettingGuild = 2,
        OpenUnitSettingBag = 3,
        OpenUnitSettingParty = 4,
        RecruitUnit = 5,
        PartyReadyComplete = 6,
        TouchStart = 7,
        FindPossibleContruct = 8,
        EnterEmptyContractTab = 9,
        EnterContractTab = 10,
        FindNewContruct = 11,
        EquipBag = 12,
        OpenChallengeStage = 13,
        OpenUnitSettingGuildForChallengeComplete = 14,
        EnterEmptyCustomBagTab = 15,
        EnterCustomBagTab = 17,
        EnterDeleteBagPopup = 18,
        EnterComposeBagPopup = 19,
        EnterAutoQuestPopup = 21,
        TouchBagMenu = 23,
        TouchPartyMenu = 24,
        EnterUpgradeBagPopup = 25,
        OpenCompetitionStage = 26,
        OpenUnitSettingGuildForCompetitionComplete = 27,
        StartBattle = 1001,
        ProcessTurn = 1002,
        EquipPuzzleSlot = 1003,
        TouchTurnMapButton = 1004,
        EnemyUnitDie = 1005,
        ResultWin = 1006,
        ChallengeBossUnitDie = 1007,
        CompetitionSabotage = 1008,
        EnterSearchItem = 1009,
        CompleteCBTCondition = 2001,
        OpenSelectMapFacility = 10001,
        TouchFacilityMapBoard = 10002,
        OpenFacilityList = 10003,
        CloseFacilityList = 10004,
        CreateFacility = 10005,
        OpenSelectMapNext = 10006,
        FindSelectMapDeleteFacilityQuest = 10007,
        TouchQuestMapBoard = 10008,
        OpenGlobalMapBoard = 10009,
        ServivalStageBossgauge = 10010,
        OpenLevelUpUpgrade = 10201,
        OpenLevelUpGacha = 10202,
        NextLevelUp = 10203,
        OpenActivity = 10301,
        EnterComposeItem = 10302,
        EnterSellItem = 10303,
        TouchNextMap = 10304,
        OpenSelectStage = 10401,
        EnterSelectStageQuest = 10402,
        EnterSelectStageChallenge = 10403,
        EnterSelectStageServival = 10404,
        EnterSelectStageCompetition = 10405,
        OpenCommonInfo = 10501,
        OpenCommonInfoWithDeleteFacility = 10502,
    }

    /// <summary>What a tutorial trigger did: a tutorial was started or completed.</summary>
    public enum ActiveTutorialType
    {
        None = 0,
        Active = 1,
        Complete = 2,
    }

    /// <summary>Gesture shown by the tutorial pointer: touch or drag.</summary>
    public enum TargetHighlightType
    {
        None = 0,
        Touch = 1,
        Drag = 2,
    }

    /// <summary>Music tracks, keying the music table.</summary>
    public enum BGMType
    {
        None = 0,
        Lobby = 1,
        UnitSetting_Party = 2,
        WorldMap = 3,
        Ingame = 4,
        Ingame_Boss = 5,
        Attack = 6,
        Result_Win = 7,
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
