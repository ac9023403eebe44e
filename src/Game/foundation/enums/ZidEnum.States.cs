namespace NinefoldGuild;

public static partial class ZidEnum
{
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

    /// <summary>Outcome of the battle check made by the in-game scene manager.</summary>
    public enum BattleResultType
    {
        None = 0,
        Win = 1,
        Lose = 2,
    }
}
