namespace NinefoldGuild;

/// <summary>Every enumeration of the game. Tables and saves hold the numbers, so a number is never changed or reused.</summary>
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
}
