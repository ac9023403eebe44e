/*
 * Names the numbers that tutorial code passes around: which tutorial, which game event triggers
 * one, what that trigger did and which gesture the pointer shows. These are plain constants, so
 * nothing here links a trigger to its tutorial. Values are written out rather than counted, so a
 * member can be added or moved without shifting the others. Each enum keeps 0 for None, which is
 * also what an unset field holds.
 */
namespace NinefoldGuild;

public static partial class ZidEnum
{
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
        /// <summary>
        /// The numbers jump from 25 to 27, so a loop that casts 1 to 33 meets 26, a value with no
        /// name. Completed tutorials are stored, so renumbering a member would make an old record
        /// point at a different tutorial.
        /// </summary>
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
        /// <summary>
        /// Some names also occur in TutorialType with other numbers, so never cast between the two:
        /// OpenChallengeStage is 13 here, and 13 there is ContractTab.
        /// </summary>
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
        /// <summary>
        /// 16, 20 and 22 have no member, so this first block can't be walked as an unbroken range.
        /// </summary>
        EnterCustomBagTab = 17,
        EnterDeleteBagPopup = 18,
        EnterComposeBagPopup = 19,
        EnterAutoQuestPopup = 21,
        TouchBagMenu = 23,
        TouchPartyMenu = 24,
        EnterUpgradeBagPopup = 25,
        OpenCompetitionStage = 26,
        OpenUnitSettingGuildForCompetitionComplete = 27,
        /// <summary>
        /// From here the numbers come in separate blocks: 1001 to 1009, 2001, then five-digit ones.
        /// A new trigger can take the next free number of its block without disturbing the rest.
        /// </summary>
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
}
