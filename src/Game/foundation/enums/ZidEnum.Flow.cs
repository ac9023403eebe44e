namespace NinefoldGuild;

public static partial class ZidEnum
{
    /// <summary>Engine scenes of the game.</summary>
    public enum SceneType
    {
        None = 0,
        Logo = 1,
        Lobby = 2,
        InGame = 3,
    }

    /// <summary>Sub-mode of the current scene: lobby menu, tutorial run, logo scene entered for a restart.</summary>
    public enum SubSceneType
    {
        None = 0,
        LobbyMenu = 1,
        Tutorial = 2,
        LogoForRestart = 3,
    }

    /// <summary>Slots of the singleton registry, one per manager class and named after it; Max bounds the range.</summary>
    public enum SingletonType
    {
        None = 0,
        ZidGameManager = 1,
        ZidDataManager = 2,
        ZidUserDataManager = 3,
        ZidTextManager = 4,
        ZidImageManager = 5,
        ZidItemManager = 6,
        ZidInventoryManager = 7,
        ZidPopupManager = 8,
        ZidBattleManager = 9,
        ZidAudioManager = 10,
        ZidEffectManager = 11,
        ZidLobbyManager = 12,
        ZidSaveManager = 13,
        ZidTutorialManager = 14,
        ZidAdvertisementManager = 16,
        ZidPrefabManager = 17,
        ZidLogoManager = 18,
        ZidSocialManager = 19,
        Max = 20,
    }

    /// <summary>Build kind of the client.</summary>
    public enum ClientType
    {
        Live = 0,
        Develop = 1,
    }

    /// <summary>Clock of a stored time: device time since boot, or the network clock.</summary>
    public enum ClientTimeType
    {
        BootTime = 0,
        NTP = 1,
    }

    /// <summary>Purpose of a network-time request.</summary>
    public enum RequestTimeType
    {
        Sync = 0,
        StartAutoQuest = 1,
        CompleteAutoQuest = 2,
        StopAutoQuest = 3,
        StartFreeBag = 4,
        OpenFreeBag = 5,
        StartCompetition = 6,
    }

    /// <summary>Lobby countdown timers: recruit list reset, quest list reset; Max bounds the range.</summary>
    public enum ReadyTimeType
    {
        None = 0,
        ResetRecruit = 1,
        ResetQuest = 2,
        Max = 3,
    }

    /// <summary>Text languages.</summary>
    public enum LanguageType
    {
        None = 0,
        English = 1,
        Japanese = 2,
        Korean = 3,
    }

    /// <summary>Save slots, numbered in blocks.</summary>
    public enum SaveType
    {
        None = 0,
        ClientData = 1,
        IngameResumeData = 2,
        OptionData = 3,
        CompleteTutorial = 4,
        CommonEnd = 5,
        UserDataBegin = 1000,
        MainCurrency = 1001,
        CommonUserData = 1002,
        ProgressSystem = 1003,
        UserDataEnd = 1004,
        IngameDataBegin = 2000,
        IngameUserData = 2001,
        PartyData = 2002,
        IngameDataEnd = 2003,
        IntegerRecordBegin = 3000,
        ChallengeClearFloor = 3001,
        ServivalClearMapNum = 3002,
        ServivalTopClearMapNum = 3003,
        ServivalBeforeTopClearMapNum = 3004,
        IntegerRecordEnd = 3005,
        CheatBegin = 90000000,
        CheatData = 90000001,
        CheatEnd = 90000002,
    }

    /// <summary>States of the logo scene's state machine: init, language choice, warning, logo; Max bounds the range.</summary>
    public enum LogoStateType
    {
        None = 0,
        Init = 1,
        SelectLanguage = 2,
        Warning = 3,
        Logo = 4,
        Max = 5,
    }

    /// <summary>States of the lobby state machine.</summary>
    public enum LobbyStateType
    {
        None = 0,
        Init = 1,
        Title = 2,
        Intro = 3,
        UnitSetting_Guild = 4,
        UnitSetting_Bag = 5,
        UnitSetting_Party = 6,
        StartIngame = 7,
        MoveIngame = 8,
        StartIngameTutorial = 9,
        MoveIngameTutorial = 10,
        Max = 11,
    }

    /// <summary>States of the run and battle state machine, saved in the run record.</summary>
    public enum BattleStateType
    {
        None = 0,
        Init = 1,
        IntroInit = 2,
        Intro = 3,
        IntroEnter = 4,
        QuestDialog = 5,
        InitUseStartPoint = 6,
        UseStartPoint = 7,
        IntroEnd = 8,
        BattleInit = 9,
        BattleIntro = 10,
        BattleEnter = 11,
        BattleStart = 12,
        BattleIdle = 13,
        BattleAttackInit = 14,
        BattleAttackStart = 15,
        BattleAttackScene_Begin = 16,
        BattleAttackSceneReady = 17,
        BattleAttackSceneStart = 18,
        BattleAttackScene = 19,
        BattleAttackSceneResult = 20,
        BattleAttackSceneResEd = 21,
        BattleAttackSceneEnd = 22,
        BattleAttackScene_End = 23,
        BattleAttackEndByNoAtk = 24,
        BattleAttackEnd = 25,
        BattleChangeTurn = 26,
        BattleEnd = 27,
        LevelUpInit = 28,
        LevelUpEnter = 29,
        LevelUpIdle = 30,
        EventInit = 31,
        EventEnter = 32,
        EventIdle = 33,
        EventEnd = 34,
        SelectNextMapReady = 35,
        SelectNextMap = 36,
        SelectNextMapEnd = 37,
        StartNextMapReady = 38,
        StartNextMapReadyBG = 39,
        StartNextMap = 40,
        ResultOpen = 41,
        IngameEnd = 42,
        InterstitialAd = 43,
        InterstitialAdEnd = 44,
        MoveLobbyReady = 45,
        MoveLobby = 46,
        SearchItemInit = 47,
        SearchItemEnter = 48,
        SearchItemIdle = 49,
    }

    /// <summary>How the in-game scene begins: a new run, a continued saved run, a start at the map panel.</summary>
    public enum BattleStartType
    {
        None = 0,
        First = 1,
        Continue = 2,
        StartMapPanel = 3,
    }

    /// <summary>Point at which a resumed run re-enters its flow: level-up, event, map selection, result, item search.</summary>
    public enum BattleStartTriggerType
    {
        None = 0,
        EnterLevelUp = 1,
        EnterEvent = 2,
        SelectMap = 3,
        Result = 4,
        EnterSearchItem = 5,
    }

    /// <summary>Steps of the in-run map board popup's state machine.</summary>
    public enum SelectMapStateType
    {
        None = 0,
        MoveNextFloor = 1,
        SubQuestIntro = 2,
        ActiveInvasion = 3,
        RemoveGlobalMapBoard = 4,
        RemoveRandomMapBoard = 5,
        ProcessCompetitionEnemy = 6,
        DeployFacilityAndSelectNextMap = 7,
        ActiveFacility = 8,
        MoveNextMapReady_Init = 9,
        MoveNextMapReady_Set = 10,
        MoveNextMapReady = 11,
        MoveNextMap = 12,
        Max = 13,
    }

    /// <summary>Menus of the stage-selection popup: menu, quest, contract, challenge, survival, competition.</summary>
    public enum SelectStageStateType
    {
        None = 0,
        Menu = 1,
        Quest = 2,
        Contract = 3,
        Challenge = 4,
        Servival = 5,
        Competition = 6,
    }

    /// <summary>Steps of the level-up popup: level-up choice, gacha, end.</summary>
    public enum LevelUpStateType
    {
        None = 0,
        LevelUp = 1,
        Gacha = 2,
        End = 3,
    }

    /// <summary>Steps of the result popup.</summary>
    public enum ResultStateType
    {
        None = 0,
        Intro = 1,
        RewardAd = 2,
        ScoreAndRank = 3,
        GuildSubAbility = 4,
        Reputation = 5,
        Trust = 6,
        StarPiece = 7,
        Bag = 8,
        StartPoint = 9,
        End = 10,
    }

    /// <summary>Outcome shown by the result popup: won, lost, return to the lobby, automatic quest.</summary>
    public enum ResultType
    {
        None = 0,
        Win = 1,
        Lose = 2,
        ReturnLobby = 3,
        AutoQuest = 4,
    }

    /// <summary>State of a run quest: in progress, succeeded, failed.</summary>
    public enum QuestStateType
    {
        None = 0,
        Progress = 1,
        Success = 2,
        Fail = 3,
    }

    /// <summary>Display state of a map board cell.</summary>
    public enum MapBoardStateType
    {
        None = 0,
        NoClear = 1,
        NoClearAndPossibleEnter = 2,
        NoClearAndExtendViewMap = 3,
        Clear = 4,
        ClearAndDeployFacility = 5,
        Unknown = 6,
        LockGlobal = 7,
        ClearAndPossibleDeploy = 8,
    }

    /// <summary>Result of checking whether a facility can be built on a map board cell.</summary>
    public enum CreateFacilityType
    {
        None = 0,
        AlreadyCreate = 1,
        NoSupportGeography = 2,
        NotEnoughMaterial = 3,
        NotEnoughInstant = 4,
        HaveIgnoreBuildAbility = 5,
        PossibleCreate = 6,
    }

    /// <summary>Why a facility leaves a map board cell.</summary>
    public enum RemoveMapBoardType
    {
        None = 0,
        Global = 1,
        Reset = 2,
    }

    /// <summary>In-run item decks: in use, trash (waiting), active at the start.</summary>
    public enum InventoryType
    {
        None = 0,
        Use = 1,
        Trash = 2,
        ActiveStart = 3,
    }

    /// <summary>Kinds of drop zones for dragged items, also where an item view is deployed.</summary>
    public enum DragItemTargetType
    {
        None = 0,
        DeckUse = 1,
        DeckNoUse = 2,
        Item = 3,
        PuzzleSlot = 4,
        Puzzle = 5,
        BattleAreaAlly = 6,
        BattleAreaEnemy = 7,
        MapBoard = 8,
        ComposeItemBase = 9,
        ComposeItemMaterial = 10,
        Sell = 11,
    }

    /// <summary>State of a run item.</summary>
    public enum ItemStateType
    {
        None = 0,
        Start = 1,
        Idle = 2,
        ReadyTime = 3,
        Use = 4,
        SellItemIdle = 5,
        ComposeItemIdle = 6,
        RegistComposeItem = 7,
    }

    /// <summary>Result of checking whether an item can be used.</summary>
    public enum UseItemType
    {
        None = 0,
        Possible = 1,
        Impossible = 2,
        Debuff = 3,
        NotReady = 4,
        FullFood = 5,
        NoFood = 6,
        AlreadyUse = 7,
        ImpossibleComposeItem = 8,
        ImpossibleComposeByMaxLevel = 9,
        ImpossibleAddAbility = 10,
        ImpossibleAttack = 11,
    }

    /// <summary>Game-services operations in blocks: cloud save and load 1-4, achievements 5-8, leaderboards 9-13.</summary>
    public enum SocialProcessType
    {
        None = 0,
        CloudData_Begin = 1,
        Save = 2,
        Load = 3,
        CloudData_End = 4,
        Achievement_Begin = 5,
        AddAchievement = 6,
        ShowAchievementUI = 7,
        Achievement_End = 8,
        Leaderboard_Begin = 9,
        RecordLeaderboardScore = 10,
        LoadLeaderboard = 11,
        AllLoadLeaderboard = 12,
        Leaderboard_End = 13,
    }

    /// <summary>Advertisement placement kinds.</summary>
    public enum AdvertisementType
    {
        None = 0,
        Interstitial = 1,
        Reward = 2,
        Banner = 3,
    }

    /// <summary>Load and show state of one advertisement placement.</summary>
    public enum AdvertisementStateType
    {
        None = 0,
        Loading = 1,
        LoadComplete = 2,
        Playing = 3,
    }

    /// <summary>Reload state of the advertising client after a load attempt.</summary>
    public enum AdvertisementReloadType
    {
        None = 0,
        ReloadingInterstitial = 1,
        ReloadingReward = 2,
        ReloadComplete = 3,
        ReloadFail = 4,
    }

    /// <summary>Follow-up run after an advertisement ends.</summary>
    public enum AdvertisementEndActionType
    {
        None = 0,
        IngameEnd = 1,
        AutoQuestEnd = 2,
        ResetPlayerName = 3,
        ResetGuildPoint = 4,
        ResetRecruit = 5,
        ResetQuest = 6,
        ResultIncreaseReward = 7,
        AcquireFreeBag = 8,
        ResetUnitStar = 9,
        ComposeBag = 10,
        CompetitionDirectCall = 11,
    }

    /// <summary>Outcome of the battle check made by the in-game scene manager.</summary>
    public enum BattleResultType
    {
        None = 0,
        Win = 1,
        Lose = 2,
    }
}
