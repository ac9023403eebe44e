/*
 * Defines the number sets that popup code uses to say which popup is meant, what state it is in,
 * what it shows and how a close request ended. They nest in the static partial class ZidEnum, so
 * each type name must be unique across the whole class and callers write ZidEnum.PopupType and so
 * on. The enums carry no logic and do not convert into one another: the same member name can stand
 * for different numbers in two of them. C# casts do not check that a number is defined.
 */
namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Popup kinds; each popup template and creator is keyed by one.</summary>
    public enum PopupType
    {
        /// <summary>
        /// Zero is what an unassigned PopupType field holds, so a popup kind that was never set
        /// reads as None, not as a real popup.
        /// </summary>
        None = 0,
        Intro = 1,
        Common = 2,
        CommonInfo = 3,
        ItemInfo = 4,
        UnitInfo = 5,
        PartyUnitInfo = 6,
        PartyItemList = 7,
        BuffInfo = 8,
        SelectMap = 9,
        Dialog = 10,
        SettingList = 11,
        BagInfo = 12,
        PartyInfo = 13,
        /// <summary>
        /// 14 has no member, so the numbers are not continuous: a loop from 1 to 46 that casts its
        /// counter also yields the undefined value (PopupType)14.
        /// </summary>
        ShopCard = 15,
        DeckInfo = 16,
        CommonRank = 17,
        ClearRank = 18,
        Result = 19,
        Option = 20,
        SelectFacility = 21,
        FacilityInfo = 22,
        UnitUpgrade = 23,
        LevelUp = 24,
        QuestInfo = 25,
        Help = 26,
        ComposeItem = 27,
        SelectPlayer = 28,
        DeleteBag = 29,
        ComposeBag = 30,
        UpgradeBag = 31,
        SelectStage = 32,
        AutoQuest = 33,
        Loading = 34,
        Credits = 35,
        PublicProfileInfo = 36,
        ProgressSystem = 37,
        ProgressSystemInfo = 38,
        Congratulation = 39,
        UnitDetailImage = 40,
        RewardInfo = 41,
        Cheat = 42,
        Command = 43,
        CheckItemDesc = 44,
        Achievements = 45,
        Leaderboards = 46,
    }

    /// <summary>Life state of a popup and of its back panel.</summary>
    public enum PopupState
    {
        /// <summary>
        /// The default differs from Close, so a state that was never set can be told apart from a
        /// popup that is closing.
        /// </summary>
        None = 0,
        Open = 1,
        Idle = 2,
        Close = 3,
    }

    /// <summary>Extra action button of an item popup: buy the item at an in-run event shop.</summary>
    public enum PopupActionType
    {
        None = 0,
        BuyItemByEvent = 1,
    }

    /// <summary>Message kinds of the common message popup, whose text is the table entry "cp_" followed by the number.</summary>
    public enum CommonPopupDescType
    {
        None = 0,
        Common = 1,
        FixBag = 2,
        /// <summary>
        /// The number picks the text, not the name: 5 leads to "cp_5", so renumbering a member
        /// shows another message, while 3 and 4 have no member here.
        /// </summary>
        LockStageLevel = 5,
        ImpossibleThisScene = 6,
        ContinueIngame = 7,
        ExitIngame = 8,
        EndGame = 9,
        NeedSelectResultReward = 10,
        OverInventory = 11,
        FullInventory = 12,
        AcquireFreeBag = 13,
        DoNotComposeMaxCustomBagLevel = 14,
        ComposeBag = 15,
        CompetitionDirectCall = 16,
        EmptyPlayerName = 17,
        StartIngame = 18,
        OverBag = 19,
        ResetQuest = 20,
        ResetCahllenge = 21,
        FacilityGeography = 22,
        NotBuildFacilityGeography = 23,
        NeedQuestRecruitUnitNum = 24,
        ClearStartPoint = 25,
        OpenContractQuest = 26,
        ResetGuildAbilityPoint = 27,
        AddExpByBuildFacility = 28,
        OpenUpgradeQuestStage = 29,
        ResetRecruit = 30,
        NeedChallengeUseGuildPoint = 31,
        ResetUnitStar = 32,
        NeedServivalContractMember = 33,
        NeedCost = 34,
        NeedChangeBrokenBag = 35,
        NeedEquipCustomBag = 36,
        SuccessCompleteComposeBag = 37,
        StopAutoQuest = 38,
        DoNotStartAutoQuest = 39,
        DoNotUpgradeMaxCustomBagLevel = 40,
        /// <summary>
        /// Numbering jumps from 40 to 48, so the text key after "cp_40" is "cp_48".
        /// </summary>
        ResetPlayerName = 48,
        NoLoadRewardAd = 49,
        CloudSave = 50,
        CloudSaveComplete = 51,
        CloudSaveFail = 52,
        CloudLoad = 53,
        CloudLoadComplete = 54,
        CloudLoadFail = 55,
        /// <summary>
        /// Has its own number so that missing data gets its own text, "cp_56" instead of the
        /// general load failure's "cp_55"; saving has a single failure kind, 52.
        /// </summary>
        CloudLoadFailByNoData = 56,
        ServiceLoginFail = 57,
        FailRecordScoreState = 58,
        AcquirePresent = 59,
        AddPresent = 60,
        QuitWithoutSaving = 61,
    }

    /// <summary>Content kind of the common info popup: item, ability, map board, weather, value type, guild sub-ability.</summary>
    public enum CommonInfoType
    {
        /// <summary>
        /// Zero is a real kind here and there is no None, so an unset field cannot be told apart
        /// from a deliberate Common.
        /// </summary>
        Common = 0,
        Item = 1,
        Ability = 2,
        MapBoard = 3,
        Weather = 4,
        ValueType = 5,
        /// <summary>
        /// Marks a content kind only; the separate enum ZidEnum.GuildSubAbilityType holds the
        /// sub-abilities, numbered from 1001 after its None.
        /// </summary>
        GuildSubAbilityType = 6,
    }

    /// <summary>Row kind of the run's map panel info list: effect, item, buff, unit.</summary>
    public enum InfoType
    {
        None = 0,
        Effective = 1,
        /// <summary>
        /// Item is 2 here but 1 in CommonInfoType, so convert between the two by name, not by cast.
        /// </summary>
        Item = 2,
        Buff = 3,
        Unit = 4,
    }

    /// <summary>Message kinds of the message ticker.</summary>
    public enum IngameInfoType
    {
        None = 0,
        NoAttack = 1,
        AddFood = 2,
        AddLife = 3,
        AddIngameCurrency = 4,
        AddItemLevel = 5,
        ActiveAbility = 6,
        ValueOperator = 7,
        NoActiveFacility = 8,
        NoActiveFacilityAll = 9,
        DeployFacility = 10,
        NoDeployFacility = 11,
        SelectNextMap = 12,
        QuestComplete = 13,
        QuestProgressSuccess = 14,
        InvasionReadyTime = 15,
        ImpossibleInvasion = 16,
        DefendInvasion = 17,
        NoGachaItem = 18,
        NotEnoughGachaItem = 19,
        AddGachaItem = 20,
        UpgradeItemSuccess = 21,
        UpgradeItemFail = 22,
        EnterEventBase = 23,
        AcquireAdReward = 24,
        InvalidCouponCode = 25,
        AlreadyUseCouponCode = 26,
        AcquireCustomBag = 27,
        ImpossibleComposeItem = 28,
        CompetitionSabotageAbility = 29,
        SubQuestProgressSuccess = 30,
        SubQuestComplete = 31,
        ResultStartPointGacha = 32,
        EnterEnemyUnit = 33,
        PartyReward = 34,
        BonusPartyReward = 35,
        NoMoney = 36,
        SelectPlayer = 37,
        AddPartyMember = 38,
        AddContractUnit = 39,
        /// <summary>
        /// UseItemType has a member of the same name with the value 9; casting that result to this
        /// enum would give DeployFacility instead.
        /// </summary>
        ImpossibleComposeByMaxLevel = 40,
        ReSyncAutoQuestRemainTime = 41,
        HaveNoAutoQuestReward = 42,
        Dialog = 43,
    }

    /// <summary>Outcome of a request to close a popup.</summary>
    public enum PopupCloseType
    {
        /// <summary>
        /// Success is the zero value, so a result left at its default reads as a completed close;
        /// set it explicitly on paths that refuse.
        /// </summary>
        CloseSuccess = 0,
        NoClosePopup = 1,
        ImpossibleClose = 2,
    }
}
