/*
 * Carries a run from the scene's start through its battles. Init finds the scene's panels, locks
 * items and abilities in the rules and empties both parties; InitIngame then picks the tutorial,
 * the saved run or a new one and passes it to InitBattle, which prepares the tile and the ally
 * party. Init has to come first, since the later steps return early when the panels they need are
 * null. From then on Update drives the battle's state, while the parties live in Rules and the
 * run's data is read through User.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The manager of a run: it makes the battle's rules, drives the states and is the way to the scene's panels.</summary>
public sealed partial class ZidBattleManager : ZidSingletonForSceneManager
{
    /// <summary>
    /// One size serves both the value operator and the in-game info, which receive it in Init.
    /// </summary>
    const int PoolSize = 10;

    /// <summary>
    /// The parties and what the rules know of the battle, made with the manager; the scene plays back what they
    /// report. Everything else reaches them as <see cref="BattleRules.Current"/>.
    /// </summary>
    BattleRules Rules { get; } = new(new BattlePlayback());

    /// <summary>The views of the parties and of the items on the grid, which the playback keeps.</summary>
    public BattleViews Views { get; } = new();

    /// <summary>
    /// Like the panel properties below, it is filled by FindSceneObjects and each read passes
    /// through OrNull, so a reader must allow for null even after a successful Init.
    /// </summary>
    public ZidValueOperator? m_ValueOperator
    {
        get => field.OrNull();
        private set;
    }
    public ZidUIInventory? m_UIInventory
    {
        get => field.OrNull();
        private set;
    }
    public ZidBattleBGBase? m_BattleBGBase
    {
        get => field.OrNull();
        private set;
    }
    public ZidTurnButton? m_TurnButton
    {
        get => field.OrNull();
        private set;
    }
    public ZidPuzzle? m_Puzzle
    {
        get => field.OrNull();
        private set;
    }
    public SpriteRenderer? m_UIHighlight
    {
        get => field.OrNull();
        private set;
    }
    public ZidIngameInfo? m_IngameInfo
    {
        get => field.OrNull();
        private set;
    }
    public ZidAllyHitEffect? m_AllyHitEffect
    {
        get => field.OrNull();
        private set;
    }
    public ZidDragAbilityInfo? m_DragAbilityInfo
    {
        get => field.OrNull();
        private set;
    }
    public ZidEventBase? m_EventBase
    {
        get => field.OrNull();
        private set;
    }
    public ZidGachaItemBox? m_GachaItemBox
    {
        get => field.OrNull();
        private set;
    }
    public ZidSearchItem? m_SearchItem
    {
        get => field.OrNull();
        private set;
    }
    public ZidUseItemInfo? m_VisibleUseItemInfo
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// Read through User on each use instead of being kept, because TryLoadSavedRun can replace the
    /// whole object; a stored reference would go on pointing at the discarded run.
    /// </summary>
    static IngameUserData Run => User.m_IngameUserData;

    static PlayStageData Board => Run.m_PlayStageData;

    /// <summary>
    /// Null when the board has no cell at the party's position; PlayMap passes that null on, and
    /// InitBattle and CreateEnemyUnit then do nothing.
    /// </summary>
    static MapBoardData? PlayCell => Board.GetMapBoardData(Board.m_iPlayMapPos);

    static MapData? PlayMap => PlayCell?.GetMapData();

    static bool IsTutorial => GameManager.m_eSubSceneType == SubSceneType.Tutorial;

    public static ZidBattleManager? GetInstance() =>
        GetInstanceByType(SingletonType.ZidBattleManager) as ZidBattleManager;

    public override void Init()
    {
        base.Init();
        // With even one object missing, nothing below runs: the rules, parties and panels stay as
        // they were.
        if (!FindSceneObjects())
        {
            Log.Error("ZidBattleManager : Init Basic Object Fail!");
            return;
        }

        // Stays locked for a new run as far as this setup goes; InitIngame lifts it when it
        // resumes a saved one.
        Rules.SetPreventItemAndAbility(true);
        Rules.m_bIsTutorial = IsTutorial;
        ZidInventoryManager.SetEanbleInventoryObject(false);
        Saves.SetFirstLoad();
        ClearParties();
        m_fBattleStateTime = 0f;
        // Both start values go back to None before InitIngame chooses them, since CreateAllyUnit
        // and CreateEnemyUnit read the trigger to decide between building a party and continuing
        // it.
        m_eFirstBattleStartType = BattleStartType.None;
        m_eBattleStartTriggerType = BattleStartTriggerType.None;

        m_ValueOperator?.InitInstance(PoolSize, Vector2.Zero);
        m_BattleBGBase?.Init();
        m_Puzzle?.Init();
        m_UIInventory?.Init();
        m_IngameInfo?.Init(PoolSize);
        KeepMessagesOnStage();
        m_AllyHitEffect?.Init();
        m_DragAbilityInfo?.Init();
        m_EventBase?.Init();
        m_GachaItemBox?.Init();
        m_SearchItem?.Init();
        SetUIHighlight(false);
    }

    /// <summary>
    /// What floats over the stage, the messages and the values in words, keeps above the table's panels; the music's strip
    /// stands on the decks' top edge.
    /// </summary>
    void KeepMessagesOnStage()
    {
        var table = new[]
        {
            m_Puzzle?.m_objContents,
            m_TurnButton?.Node,
            m_UIInventory?.m_InventorySystem.m_objUseDeck,
        };
        // An entry is null when its panel was not found, and is passed over so that the others are
        // still handled.
        foreach (var panel in table)
        {
            if (panel is not null)
                m_IngameInfo?.RiseAbove(panel);
        }
        StandMusicStripOn(m_UIInventory?.m_InventorySystem.m_objUseDeck);
    }

    public override void Update()
    {
        base.Update();
        DealLevelUpPart();
        ProcessBattleState();
        StepBackBehindWindows();
    }

    public override void ProcessBackKey()
    {
        base.ProcessBackKey();
        if (m_UIInventory is null)
            return;
        // Popups come first. A closed popup ends the press silently, one that refuses to close
        // plays the sound, and only when there was none to close does TryStepBack run, with the
        // sound if it too finds nothing to do.
        var result = Popups.ClosePopup(true, false);
        if (result == PopupCloseType.ImpossibleClose || (result == PopupCloseType.NoClosePopup && !TryStepBack()))
            Audio.PlaySFX(SFXType.Impossible);
    }

    /// <summary>Starts a run, or takes up the saved one.</summary>
    public void InitIngame()
    {
        if (m_BattleBGBase is null || m_UIInventory is null || m_GachaItemBox is null)
            return;

        // The battle state type is kept through this clearing; the rest is prepared by whichever
        // branch follows.
        Run.Clear(clearBattleStateType: false);
        // The tutorial is tested before the saved run, so a tutorial never loads or resumes one.
        if (IsTutorial)
        {
            m_eFirstBattleStartType = BattleStartType.First;
            User.SetInGameStartDataForTutorial();
        }
        else if (TryLoadSavedRun())
        {
            m_eFirstBattleStartType = BattleStartType.Continue;
            User.InitHaveItemAndPuzzleByContinue();
            Rules.SetPreventItemAndAbility(false);
            // Has to be set before InitBattle below, where CreateAllyUnit looks at it.
            m_eBattleStartTriggerType = GetResumeTrigger();
        }
        else
        {
            m_eFirstBattleStartType = BattleStartType.First;
            User.SetInGameStartData();
        }

        InitBattle(initMap: true);
        m_BattleBGBase?.InitSpecialStageInfo();
        m_GachaItemBox?.InitGachaItem();
        ZidPopupManager.CreateBackgroundLoadPopup();
        GameManager.m_bInitComplete = true;
        // Saved only once the battle is set up. The run's data goes first and the resume marker
        // second; on the next start TryLoadSavedRun reads the marker and checks the data against
        // it.
        Saves.SaveIngameData();
        Saves.SaveIngameResumeData(isPlaying: true);
    }

    /// <summary>Prepares the scene for the tile on which the party stands.</summary>
    public void InitBattle(bool initMap)
    {
        // Without a map under the party's position nothing is prepared, not even the ally party.
        if (m_BattleBGBase is null || m_Puzzle is null || PlayMap is null)
            return;

        SetHighlightByDragItemReaction(false);
        m_Puzzle?.UpdateExtendPuzzle();
        // True when a run is entered through InitIngame. StartMapPanel passes false, which leaves
        // the map's resources and the background as they are.
        if (initMap)
        {
            Board.SetPlayMapPos(Board.m_iPlayMapPos);
            MapUtil.InitMapResource();
            m_BattleBGBase?.UpdateBattleBG(true, true);
        }
        Images.LoadUnitSprite(User.m_CommonUserData.m_iPlayerUnitID, ImageLoadPathType.InGame);
        CreateAllyUnit();
        Run.CleanHaveItem(ItemStateType.None);
        UpdateEnableTurn();
    }

    /// <summary>
    /// The tile is prepared and its start data set before the state changes, so BattleInit begins
    /// with both in place.
    /// </summary>
    public void StartMapPanel()
    {
        InitBattle(initMap: false);
        Run.SetStartMapData(IsTutorial);
        ChangeBattleState(BattleStateType.BattleInit);
    }

    public void CreateAllyUnit()
    {
        // An active party, or a run resumed at its result, carries on with what it has; otherwise
        // the party is built anew. The enemy's test is wider: there, every trigger but None means
        // continuing.
        if (Rules.m_PartyDataAlly.GetIsActiveParty() || m_eBattleStartTriggerType == BattleStartTriggerType.Result)
            Rules.m_PartyDataAlly.InitForContinue();
        else
            BuildAllyParty();
        GetBattleBG(TeamType.Ally)?.UpdateTitleDesc();
    }

    public void CreateEnemyUnit(int unitId)
    {
        // An id of zero or less, or a position without a cell, leaves the enemy party untouched.
        if (unitId <= 0 || PlayCell is not { } cell)
            return;
        if (Rules.m_PartyDataEnemy.GetIsActiveParty() || m_eBattleStartTriggerType != BattleStartTriggerType.None)
        {
            Rules.m_PartyDataEnemy.InitForContinue();
            return;
        }

        // The level depends on the ally party as well as the position, so the ally must be ready
        // before the enemy is made.
        int level = MapBoardData.GetMapLevel(Board.m_iPlayMapPos, Rules.m_PartyDataAlly);
        Rules.m_PartyDataEnemy.Init(new Dictionary<int, bool> { [unitId] = false }, level, EventType.Battle);
        Log.Info($"Enemy Level : {level}");
        // Reached only by a newly built enemy, as a continued one has returned above; the
        // weather's ability is thus not activated here a second time.
        if (Board.GetWeatherData() is { } weather)
            Rules.m_PartyDataEnemy.ActiveWeatherAbility(weather);
    }

    /// <summary>Starts the challenge's next floor without leaving the scene.</summary>
    public void ResetStageByNextFloor()
    {
        // The old floor's items and run data go before the next stage is selected and its start
        // data set. The ally party is then built directly, not through CreateAllyUnit, which would
        // continue a party that is still active.
        ZidItemManager.DeleteAllHaveItem();
        ZidItemManager.DeleteAllHaveReadyItem();
        Run.ClearByNextFloor();
        User.m_CommonUserData.SetSelectStageID(PlayStageData.GetChallengeStageID(), DifficultyType.Normal);
        User.SetInGameStartData();
        BuildAllyParty();
        m_Puzzle?.UpdateExtendPuzzle();
    }

    public ZidObjectUnit? GetPlayerUnit() => Rules.m_PartyDataAlly.m_GameObjUnit;

    /// <summary>
    /// The ally is tested first, so a double defeat counts as a loss: lives of 0 and 0 give Lose, 5
    /// and 0 give Win, 5 and 3 give None.
    /// </summary>
    public BattleResultType ProcessBattleResult() =>
        Rules.m_PartyDataAlly.m_iNowLife <= 0 ? BattleResultType.Lose
        : Rules.m_PartyDataEnemy.m_iNowLife <= 0 ? BattleResultType.Win
        : BattleResultType.None;

    void ClearParties()
    {
        foreach (var party in new[] { Rules.m_PartyDataAlly, Rules.m_PartyDataEnemy })
        {
            // The views let go of the party before its contents are cleared.
            Views.Forget(party);
            party.Clear();
        }
    }

    /// <summary>
    /// The 1 is the level, the same argument that CreateEnemyUnit fills from the map.
    /// </summary>
    void BuildAllyParty() =>
        Rules.m_PartyDataAlly.Init(User.GetSelectPartyData().m_dictEquipUnitID, 1, EventType.Battle);

    /// <summary>
    /// Looks up all the names even after a miss, so whatever exists is assigned although the result
    /// is false.
    /// </summary>
    bool FindSceneObjects()
    {
        bool foundAll = true;
        m_ValueOperator = Find<ZidValueOperator>("UIValueOperator");
        m_UIInventory = Find<ZidUIInventory>("UIInventory");
        m_BattleBGBase = Find<ZidBattleBGBase>("UIBattleBGBase");
        m_TurnButton = Find<ZidTurnButton>("UITurnButton");
        m_Puzzle = Find<ZidPuzzle>("UIPuzzle");
        m_UIHighlight = Find<SpriteRenderer>("UIHighlight");
        m_IngameInfo = Find<ZidIngameInfo>("UIIngameInfo");
        m_AllyHitEffect = Find<ZidAllyHitEffect>("UIAllyHitEffect");
        m_DragAbilityInfo = Find<ZidDragAbilityInfo>("UIDragAbilityInfo");
        m_EventBase = Find<ZidEventBase>("UIEventBase");
        m_GachaItemBox = Find<ZidGachaItemBox>("UIGachaItemBox");
        m_SearchItem = Find<ZidSearchItem>("UISearchItem");
        return foundAll;

        T? Find<T>(string name)
            where T : Component
        {
            var found = ZidUtil.GetGameObjectComponent<T>(name);
            // Once false, the flag stays false; a later success cannot hide an earlier miss.
            foundAll &= found is not null;
            return found;
        }
    }

    /// <summary>A run whose file is lost, or is not the one that the marker names, gives way to a new run.</summary>
    bool TryLoadSavedRun()
    {
        // Without a marker, or with one that this client version may not resume, nothing is loaded
        // and the run that InitIngame has just cleared remains in use.
        if (
            Saves.LoadIngameResumeData() is not { } marker
            || !marker.GetIsPossibleResume(ZidGameManager.GetClientVersion())
        )
            return false;

        Saves.LoadIngameData();
        // Loading gives no result to test, so the stage tells whether the right run came back: a
        // marker for stage 3 accepts only data whose stage is 3.
        if (Board.m_iStageID == marker.m_iStageID)
            return true;

        // The mismatched data is dropped whole, and the parties are emptied with it, so that the
        // new run starts from nothing loaded.
        User.m_IngameUserData = new IngameUserData { m_eBattleStateType = BattleStateType.Init };
        ClearParties();
        return false;
    }

    bool TryStepBack()
    {
        // One press undoes one thing: the compose panel before the sell panel, and the question
        // about leaving only when neither is open. Both idle states belong to a single pattern, so
        // the tutorial is excluded from each of them.
        if (GetIsOpenComposeItem())
            m_UIInventory?.CloseComposeItem();
        else if (GetIsOpenSellItem())
            m_UIInventory?.CloseSellItem();
        else if (!IsTutorial && GetBattleStateType() is BattleStateType.BattleIdle or BattleStateType.EventIdle)
            ZidPopupCommon.AskExitIngame();
        else
            return false;
        return true;
    }
}
