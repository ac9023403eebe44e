/*
 * Names the numbers that describe the game world: map tiles, board layouts, terrain, weather,
 * stages, difficulty, map events, and the actions and highlights of dialogs. Several enums split
 * their range into blocks, and some blocks are framed by Begin and End members that serve as
 * bounds rather than real choices. Zero usually means None, but MapBoardSetType and DifficultyType
 * break that pattern, so check the enum before relying on a default value.
 */
namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Result of checking whether a facility can be built on a map board cell.</summary>
    public enum CreateFacilityType
    {
        None = 0,
        AlreadyCreate = 1,
        NoSupportGeography = 2,
        NotEnoughMaterial = 3,
        NotEnoughInstant = 4,
        HaveIgnoreBuildAbility = 5,
        /// <summary>
        /// The one result that allows building. The refusals 1 to 5 are nonzero too, so a caller
        /// has to compare with this member and not merely test for a value other than None.
        /// </summary>
        PossibleCreate = 6,
    }

    /// <summary>Why a facility leaves a map board cell.</summary>
    public enum RemoveMapBoardType
    {
        None = 0,
        Global = 1,
        Reset = 2,
    }

    /// <summary>Kinds of map tiles of the map table.</summary>
    public enum MapType
    {
        /// <summary>
        /// Names such as Boss and Global return in other enums with other numbers: Boss is 4 here
        /// but 2 in GeographyType, and Global is 8 here but 5001 in MapBoardSetType. Convert by
        /// name, not by cast.
        /// </summary>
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
        /// <summary>
        /// None is 9999 because 0 belongs to SuperSmall_Begin. A field left at its default
        /// therefore holds SuperSmall_Begin, not None, so "no layout" has to be assigned
        /// explicitly.
        /// </summary>
        None = 9999,
        SuperSmall_Begin = 0,
        SS_Common = 1,
        SS_Tutorial = 2,
        SuperSmall_End = 3,
        /// <summary>
        /// Begin and End lie just outside the layouts of their size, so both are exclusive: 1000
        /// &lt; value &lt; 1005 leaves 1001 to 1004, four small layouts. A random pick or loop must
        /// start at Begin + 1 and stop before End.
        /// </summary>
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
        /// <summary>
        /// End has to stay one above the last layout of its block. Adding a medium layout means
        /// giving it 2022 and moving this to 2023; otherwise the new layout falls outside the range
        /// or shares a number with the bound.
        /// </summary>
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
        /// <summary>
        /// This block holds a single layout, so Special_Begin + 1 and Special_End - 1 are both
        /// 5001.
        /// </summary>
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
        /// <summary>
        /// The directions run clockwise from the upper right, so the opposite side is three steps
        /// on, wrapping within 1 to 6: (d + 2) % 6 + 1 turns Right (2) into Left (5) and LeftBottom
        /// (4) into RightTop (1). None must be excluded first, as the same sum would turn 0 into 3.
        /// </summary>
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
        /// <summary>
        /// Begin and End are exclusive bounds here as well: the challenge stages are 101 to 103.
        /// Tutorial, Servival, Competition and Contract lie outside every such block, so a range
        /// test misses them and they need their own comparison.
        /// </summary>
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
        /// <summary>
        /// Challenge_Raid is 102 and so belongs to the challenge block; a test against Raid_Begin
        /// and Raid_End finds only 301 to 303.
        /// </summary>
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
        /// <summary>
        /// There is no None: an unset difficulty reads as Normal. The values leap from 1 to 101, so
        /// they can't serve directly as an index into a compact list.
        /// </summary>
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
        /// <summary>
        /// Shop, Gamble and Compose (101 to 103) sit between these two bounds, while Battle and
        /// Acquire fall below them. A new special event goes before SpecialEventEnd, which then
        /// moves up by one.
        /// </summary>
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
        /// <summary>
        /// The actions form three blocks, 1 to 10, 1001 to 1002 and 2001 to 2007, with unused
        /// numbers between them, so a loop over the whole span would mostly hit values without a
        /// name.
        /// </summary>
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
        /// <summary>
        /// 18 is skipped just before this member; the first block otherwise runs from 1 to 23.
        /// </summary>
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
        EnemyNextMove = 1011,
        /// <summary>
        /// From here the last two digits count within a block and the digits before them mark the
        /// screen: 10703 is the third target of block 107, the compose-bag popup. Blocks 100 to 105
        /// broadly match those of TriggerType, except 101, which has no triggers, but equal numbers
        /// still mean different things: 10201 is PopupLevelUpExp here and OpenLevelUpUpgrade there.
        /// </summary>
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
        /// <summary>
        /// The facility list has its own block here, whereas its triggers OpenFacilityList and
        /// CloseFacilityList are numbered 10003 and 10004, among those of map selection.
        /// </summary>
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
}
