namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Kinds of timed object actions.</summary>
    public enum ActionType
    {
        None = 0,
        Move = 1,
        Scale = 2,
        Fade = 3,
        FadeUI = 4,
        Rotate = 5,
        DelayFunc = 6,
        Color = 7,
        ColorUI = 8,
        Shake = 9,
        DelayActive = 10,
        DelayDestroy = 11,
    }

    /// <summary>Easing of a move action.</summary>
    public enum MoveActionType
    {
        None = 0,
        EaseIn = 1,
        EaseOut = 2,
    }

    /// <summary>Open and close motions of an animated panel.</summary>
    public enum UIActionType
    {
        None = 0,
        Left = 1,
        Right = 2,
        Up = 3,
        Down = 4,
        Card = 5,
        Direct = 6,
        DirectDelay = 7,
        Fade = 8,
        ValueOperatorNum = 9,
        Custom = 10,
    }

    /// <summary>Open/close state of an animated panel.</summary>
    public enum UIState
    {
        None = 0,
        Open = 1,
        Idle = 2,
        Close = 3,
    }

    /// <summary>Looping animator states of UI objects, played by name.</summary>
    public enum UIAnimationType
    {
        None = 0,
        Idle = 1,
        FadeInAndOut = 2,
        FadeOutAndIn = 3,
        FadeInAndOutUI = 4,
        FadeInAndOutUISlow = 5,
        FadeOutAndInUI = 6,
        FadeOutAndInUISlow = 7,
        ScaleUpAndDown = 8,
        UpAndDown = 9,
        LeftAndRight = 10,
        RightAndLeft = 11,
        RotateUI = 12,
        UnitIdle = 13,
        UnitFlyIdle = 14,
    }

    /// <summary>Reference side or axis for layout, grid neighbours and facing: width, height, top, bottom, left, right.</summary>
    public enum StandardType
    {
        None = 0,
        Width = 1,
        Height = 2,
        Top = 3,
        Bottom = 4,
        Left = 5,
        Right = 6,
    }

    /// <summary>Screen layout mode.</summary>
    public enum ResolutionType
    {
        Common = 0,
        CenterPos = 1,
    }

    /// <summary>Named colours for texts, numbers and widgets.</summary>
    public enum ColorType
    {
        None = 0,
        Black = 1,
        White = 2,
        Yellow = 3,
        Gray = 4,
        Translucence = 5,
        Life = 6,
        Resist = 7,
        Cure = 8,
        ElementVoid = 9,
        ElementDebuff = 10,
        IncreaseValue = 11,
        DecreaseValue = 12,
        Ally = 13,
        Enemy = 14,
        Warning = 15,
        AdditionDamage = 16,
        TooltipHighlight = 17,
        UITextDark = 18,
        Rare = 19,
        Unique = 20,
        Ability_AttackNormal = 21,
        Ability_AttackLife = 22,
        Ability_AttackResist = 23,
        Ability_Resist = 24,
        Ability_Food = 25,
        Ability_Life = 26,
        GuildPoint = 27,
        Grade = 1001,
    }

    /// <summary>Direction of a shown change of value: increase (green) or decrease (red).</summary>
    public enum VariableType
    {
        None = 0,
        Increase = 1,
        Decrease = 2,
    }

    /// <summary>Icon kinds for values, currencies, states and actions, each mapped to an icon sprite name.</summary>
    public enum IconType
    {
        None = 0,
        Life = 1,
        Exp = 2,
        Money = 3,
        StartPoint = 4,
        GuildPoint = 5,
        BagPoint = 6,
        RandomBag = 7,
        ContractUnit = 8,
        Reputation = 9,
        Food = 10,
        ElementVoid = 11,
        ElementDebuff = 12,
        AttackCancel = 13,
        Ability = 14,
        Time = 15,
        EquipHand = 16,
        Attack = 17,
        Defence = 18,
        Accept = 19,
        Cancel = 20,
        Item = 21,
        ActiveItem = 22,
        EquipItem = 23,
        BuildPoint = 26,
        StarPiece = 27,
        UnitStar = 28,
        Quest = 29,
        QuestSuccess = 30,
        QuestFail = 31,
        QuestBonus = 32,
        Alarm = 33,
        Puzzle = 35,
        EnemyReadyTime = 36,
        WinNumForUnit = 37,
        Trust = 38,
        FirstAttack = 39,
        Unknown = 40,
        GuildSubAbilityType = 41,
        GuildSubAbilityID = 42,
        Resistance = 44,
        Invisible = 45,
        SelfKill = 46,
        SelfAllKill = 47,
        Gacha = 48,
        SubQuest = 49,
        SubQuestSuccess = 50,
    }

    /// <summary>Variant of an icon sprite: plain, black (name suffix "_b") or colour (name suffix "_c").</summary>
    public enum IconPropertiesType
    {
        Common = 0,
        Black = 1,
        Color = 2,
    }

    /// <summary>Special icon on a map board cell or facility slot.</summary>
    public enum SpecialIconType
    {
        None = 0,
        QuestSuccess = 1,
        QuestFail = 2,
        IncreaseEnemyLevel = 3,
        DecreaseEnemyLevel = 4,
        IgnoreBuild = 5,
    }

    /// <summary>How a shadow object draws: sprite renderer or UI image.</summary>
    public enum ImageType
    {
        Sprite = 0,
        Image = 1,
    }

    /// <summary>Holder that keeps a loaded sprite set alive; a sprite set is released when no holder is left.</summary>
    public enum ImageLoadPathType
    {
        None = 0,
        Common = 1,
        Lobby = 2,
        InGame = 3,
        UI = 4,
    }

    /// <summary>Unit picture variants: unit info, battle, dialog, group, full.</summary>
    public enum UnitImageType
    {
        UnitInfo = 0,
        Battle = 1,
        Dialog = 2,
        Group = 3,
        Full = 4,
    }

    /// <summary>Unit sprite animations: idle, move, attack, skill, damage, avoid, die.</summary>
    public enum UnitAnimationType
    {
        None = 0,
        Idle = 1,
        Move = 2,
        Attack = 3,
        Skill = 4,
        Damage = 5,
        Avoid = 6,
        Die = 7,
    }

    /// <summary>Highlight effect on a unit sprite (damage flash).</summary>
    public enum HighlightType
    {
        None = 0,
        Damage = 1,
    }

    /// <summary>Style of a unit star widget: common, or raid (sprite suffix "_Raid").</summary>
    public enum StarType
    {
        Common = 0,
        Raid = 1,
    }

    /// <summary>Sound effects by game event.</summary>
    public enum SFXType
    {
        None = 0,
        OpenPopup = 1,
        ClosePopup = 2,
        RespawnItem = 3,
        UseMoney = 4,
        AddMoney = 5,
        OpenCard = 6,
        OpenChest = 7,
        Intro = 8,
        Event = 9,
        AttackEnter = 10,
        AttackLeave = 11,
        UpItem = 12,
        DownItem = 13,
        EquipItem = 14,
        ReleaseItem = 15,
        Eat = 16,
        ActiveItem = 17,
        Impossible = 18,
        TouchButton = 19,
        ChangeShop = 20,
        EnterCard = 21,
        Win = 22,
        Lose = 23,
        NewItem = 24,
        MapStart = 25,
        Talk = 26,
        ActiveAbilityInfo = 27,
        AttackValueOperator = 28,
        ProcessTurn = 29,
        StartIngame = 30,
    }

    /// <summary>Popup kinds; each popup template and creator is keyed by one.</summary>
    public enum PopupType
    {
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
        ResetPlayerName = 48,
        NoLoadRewardAd = 49,
        CloudSave = 50,
        CloudSaveComplete = 51,
        CloudSaveFail = 52,
        CloudLoad = 53,
        CloudLoadComplete = 54,
        CloudLoadFail = 55,
        CloudLoadFailByNoData = 56,
        ServiceLoginFail = 57,
        FailRecordScoreState = 58,
        AcquirePresent = 59,
        AddPresent = 60,
    }

    /// <summary>Content kind of the common info popup: item, ability, map board, weather, value type, guild sub-ability.</summary>
    public enum CommonInfoType
    {
        Common = 0,
        Item = 1,
        Ability = 2,
        MapBoard = 3,
        Weather = 4,
        ValueType = 5,
        GuildSubAbilityType = 6,
    }

    /// <summary>Row kind of the run's map panel info list: effect, item, buff, unit.</summary>
    public enum InfoType
    {
        None = 0,
        Effective = 1,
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
        ImpossibleComposeByMaxLevel = 40,
        ReSyncAutoQuestRemainTime = 41,
        HaveNoAutoQuestReward = 42,
        Dialog = 43,
    }

    /// <summary>Topics of the help popup opened by help buttons.</summary>
    public enum HelpType
    {
        None = 0,
        SelectMapSpecialIcon = 1,
        ComposeItem = 2,
        SellItem = 3,
        Item = 4,
        ReadyItem = 5,
        GachaItemList = 6,
        BuildFacility = 7,
        Puzzle = 8,
        UpgradeBag = 9,
        AutoQuest = 10,
        ComposeBag = 11,
    }

    /// <summary>Kinds of intro banner shown by the intro popup: run intro, battle, event shop, gamble, acquire, village.</summary>
    public enum IntroType
    {
        None = 0,
        Intro = 1,
        Battle = 2,
        EventShop = 3,
        EventGamble = 4,
        EventAcquire = 5,
        Village = 6,
    }

    /// <summary>State of the leaderboard widget: loading, load failed, locked, idle.</summary>
    public enum RankStateType
    {
        None = 0,
        Loading = 1,
        LoadFail = 2,
        Lock = 3,
        Idle = 4,
    }

    /// <summary>Mode of the run's main process button: turn, level-up, next map, hidden.</summary>
    public enum ProcessButtonType
    {
        None = 0,
        Turn = 1,
        LevelUp = 2,
        NextMap = 3,
        Hide = 4,
    }

    /// <summary>Tabs of the party screen: recruit, contract.</summary>
    public enum PartyTabType
    {
        None = 0,
        Recruit = 1,
        Contract = 2,
    }

    /// <summary>Mode of a bag card in bag lists: select, sell or delete, info, compose.</summary>
    public enum DeckBagType
    {
        None = 0,
        Select = 1,
        Sell = 2,
        Info = 3,
        Compose = 4,
    }

    /// <summary>Sprite state of an option-screen button.</summary>
    public enum OptionButtonType
    {
        None = 0,
        Disable = 1,
        On = 2,
        Off = 3,
        Select = 4,
        Unselect = 5,
        SliderOn = 6,
        SliderOff = 7,
    }

    /// <summary>Layout state of the battle frame.</summary>
    public enum BattleBGStateType
    {
        None = 0,
        Open = 1,
        Close = 2,
        CloseIgnoreBG = 3,
        Normal = 4,
        OpenEvent = 5,
        AttackReady = 6,
        Attack = 7,
        DebuffAttack = 8,
        TrashInventory = 9,
        InstantClosePopup = 10,
    }

    /// <summary>Position of a party's sprite group on the battlefield: out of view or entered.</summary>
    public enum BattlePositionType
    {
        None = 0,
        Out = 1,
        Enter = 2,
    }

    /// <summary>Group of an entry in a team's active-ability list: action, support, buff.</summary>
    public enum ActiveAbilityInfoType
    {
        None = 0,
        Action = 1,
        Support = 2,
        Buff = 3,
    }

    /// <summary>Context of an item view object: common, info, grid, event-shop slot, compose panel.</summary>
    public enum ItemObjectType
    {
        Common = 0,
        Info = 1,
        Puzzle = 2,
        ShopEvent = 3,
        ComposeItem = 4,
    }

    /// <summary>State icon shown on a dragged item: none or compose.</summary>
    public enum ItemDropStateType
    {
        None = 0,
        ItemCompose = 1,
    }

    /// <summary>Outcome of a request to close a popup.</summary>
    public enum PopupCloseType
    {
        CloseSuccess = 0,
        NoClosePopup = 1,
        ImpossibleClose = 2,
    }
}
