using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.ZidEnum.BattleStateType;

namespace NinefoldGuild;

// The run's state machine: how long each state lasts and which follows it. The state itself is saved with the run.
public sealed partial class ZidBattleManager
{
    /// <summary>The time left in this state. From <see cref="INFINITE_TIME_F"/> up, a screen has to end it.</summary>
    public float m_fBattleStateTime;

    /// <summary>Set from the first state until the one after it.</summary>
    public BattleStartType m_eFirstBattleStartType;

    /// <summary>Where a resumed run is headed, until it gets there.</summary>
    public BattleStartTriggerType m_eBattleStartTriggerType;

    static bool IsQuestMet => Run.m_PlayQuestData.m_eQuestStateType == QuestStateType.Success;

    static bool HasPendingAttack => Run.m_dictProcessAttackAbilityData.Count > 0;

    static bool HasLevelUpOffers => Run.m_listHaveLevelUpData.Count > 0;

    /// <summary>Set from the search's end, whose offers are drawn, until the level-up that shows them opens.</summary>
    bool m_bLevelUpOffersDrawn;

    /// <summary>The level-up kept hidden, while it deals out the offers drawn as the search closed.</summary>
    ZidPopupLevelUp? m_LevelUpDealing;

    bool IsRunDecided =>
        ProcessBattleResult() is var result
        && (result == BattleResultType.Lose || (result == BattleResultType.Win && IsQuestMet));

    public static BattleStateType GetBattleStateType() => Run.m_eBattleStateType;

    public static bool GetIsNowAttackScene() => BattleRules.GetIsNowAttackScene();

    public void EndBattleProcessTime() => m_fBattleStateTime = 0f;

    public void ChangeIngameEnd() => ChangeBattleState(IngameEnd);

    public void SetQuestCompleteState() => ChangeBattleState(GetQuestCompleteState());

    public static BattleStateType GetQuestCompleteState() => ResultOpen;

    /// <summary>A screen may move the run on at any moment.</summary>
    public static bool GetIsPossibleChangeBattleState() => true;

    public void ChangeBattleState(BattleStateType state)
    {
        Run.m_eBattleStateType = state;
        var startType = m_eFirstBattleStartType;
        RowOf(state).Entry?.Invoke(this);
        m_fBattleStateTime = GetBattleStateTime(state);
        if (m_eFirstBattleStartType == startType)
            m_eFirstBattleStartType = BattleStartType.None;
        SetUnitAction(GetProcessTeamTypeByBattleState());
    }

    /// <summary>A number that names no state, as a damaged record might hold, lasts no time.</summary>
    public static float GetBattleStateTime(BattleStateType state) =>
        states.TryGetValue(state, out var row) ? row.Duration : 0f;

    /// <summary>The state that follows. Asking uses up the resume trigger that leads there.</summary>
    public BattleStateType GetNextBattleStateType() =>
        m_eFirstBattleStartType != BattleStartType.None
            ? GetBattleStateTypeByStartType(m_eFirstBattleStartType)
            : RowOf(GetBattleStateType()).Next(this);

    /// <summary>The state after the first. A resumed run goes through the intro, or starts its battle again.</summary>
    public static BattleStateType GetBattleStateTypeByStartType(BattleStartType startType) =>
        startType switch
        {
            BattleStartType.First => IntroInit,
            BattleStartType.StartMapPanel => BattleInit,
            BattleStartType.Continue => GetBattleStateType() switch
            {
                BattleStateType.Init => IntroInit,
                UseStartPoint => Intro,
                _ => GetResumeTrigger() is BattleStartTriggerType.None or BattleStartTriggerType.Result
                    ? BattleInit
                    : Intro,
            },
            _ => None,
        };

    /// <summary>Ally when only the allies move as the state begins; None for both parties.</summary>
    public static TeamType GetProcessTeamTypeByBattleState() =>
        states.TryGetValue(GetBattleStateType(), out var row) ? row.Team : TeamType.None;

    /// <summary>Lets the units of a team, or with None of both, move as the state asks.</summary>
    public void SetUnitAction(TeamType team)
    {
        // A resumed run may hold, for a moment, a state from a damaged record: nobody moves for it.
        if (!states.TryGetValue(GetBattleStateType(), out var row) || row.Units is not { } motion)
            return;
        if (team != TeamType.Enemy && Rules.m_PartyDataAlly.m_GameObjUnit is { } allies)
            motion(allies);
        if (team != TeamType.Ally && Rules.m_PartyDataEnemy.m_GameObjUnit is { } enemies)
            motion(enemies);
    }

    void ProcessBattleState()
    {
        if (Tutorial.m_bStopPtrocessByTutorial || m_fBattleStateTime >= INFINITE_TIME_F)
            return;
        m_fBattleStateTime -= Time.Delta;
        if (m_fBattleStateTime <= 0f)
            ChangeBattleState(GetNextBattleStateType());
    }

    /// <summary>Where the state in which the run was saved leads back to.</summary>
    static BattleStartTriggerType GetResumeTrigger() =>
        GetBattleStateType() switch
        {
            LevelUpEnter or LevelUpIdle when !Run.GetIsAllProcessGacha() => BattleStartTriggerType.EnterLevelUp,
            LevelUpEnter or LevelUpIdle or EventEnter or EventIdle => BattleStartTriggerType.EnterEvent,
            SelectNextMap => BattleStartTriggerType.SelectMap,
            ResultOpen => BattleStartTriggerType.Result,
            // The battle is won and paid for, and must not be fought again.
            BattleEnd or SearchItemInit when IsQuestMet => BattleStartTriggerType.Result,
            BattleEnd or SearchItemInit or SearchItemEnter or SearchItemIdle => BattleStartTriggerType.EnterSearchItem,
            _ => BattleStartTriggerType.None,
        };

    BattleStateType AfterIntroEnter()
    {
        if (TakeTrigger(BattleStartTriggerType.EnterLevelUp))
            return LevelUpEnter;
        if (TakeTrigger(BattleStartTriggerType.EnterEvent))
            return EventEnter;
        if (TakeTrigger(BattleStartTriggerType.SelectMap))
            return IntroEnd;
        if (TakeTrigger(BattleStartTriggerType.EnterSearchItem))
            return SearchItemEnter;
        return GetStateAfterIntro();
    }

    BattleStateType AfterBattleStart()
    {
        if (HasPendingAttack)
            return BattleAttackInit;
        return TakeTrigger(BattleStartTriggerType.Result) ? ResultOpen : BattleIdle;
    }

    // Without the tile that is being fought over, there is no telling whether the battle is done: the state waits.
    BattleStateType AfterAttackResult()
    {
        if (PlayMap is null)
            return BattleAttackSceneResEd;
        if (IsRunDecided)
            return ResultOpen;
        return HasPendingAttack && ProcessBattleResult() == BattleResultType.None
            ? BattleAttackSceneStart
            : BattleAttackSceneEnd;
    }

    BattleStateType AfterAttacks()
    {
        if (PlayMap is null)
            return BattleAttackEnd;
        return IsRunDecided ? ResultOpen : BattleChangeTurn;
    }

    bool TakeTrigger(BattleStartTriggerType trigger)
    {
        if (m_eBattleStartTriggerType != trigger)
            return false;
        m_eBattleStartTriggerType = BattleStartTriggerType.None;
        return true;
    }

    static BattleStateType GetStateAfterIntro()
    {
        if (Run.GetStageData() is not { } stage)
        {
            if (GameManager.GetClientType() == ClientType.Develop)
                GameManager.ChangeScene(SceneType.Lobby, SubSceneType.LobbyMenu, useCurtain: false);
            return IntroEnter;
        }
        return stage.GetQuestData() switch
        {
            null => IntroEnter,
            { m_iStartDialogID: > 0 } => QuestDialog,
            _ => HasLevelUpOffers && !stage.GetIsServivalStageType() ? InitUseStartPoint : IntroEnd,
        };
    }

    static StateRow RowOf(BattleStateType state) =>
        states.TryGetValue(state, out var row)
            ? row
            : throw new InvalidOperationException($"The run has no state {(int)state}.");

    static Func<ZidBattleManager, BattleStateType> Then(BattleStateType next) => _ => next;

    /// <summary>A state of the run, as it begins and as it ends.</summary>
    sealed class StateRow
    {
        /// <summary>In seconds; from <see cref="INFINITE_TIME_F"/> up, a screen has to end it.</summary>
        public required float Duration { get; init; }

        public Action<ZidBattleManager>? Entry { get; init; }

        /// <summary>The state that follows when the time is up, or when a screen asks what follows.</summary>
        public required Func<ZidBattleManager, BattleStateType> Next { get; init; }

        /// <summary>How the units of the parties move as it begins.</summary>
        public Action<ZidObjectUnit>? Units { get; init; }

        /// <summary>Ally when only the allies' units move, None for both.</summary>
        public TeamType Team { get; init; }
    }

    /// <summary>Every state, in the order of the run. A state that is never entered keeps its row and its number.</summary>
    internal static IReadOnlyCollection<BattleStateType> StatesWithARow => states.Keys;

    static readonly Dictionary<BattleStateType, StateRow> states = new()
    {
        [None] = new() { Duration = 0f, Next = Then(BattleStateType.Init) },
        [BattleStateType.Init] = new()
        {
            Duration = INIT_TIME,
            Entry = battle => battle.InitIngame(),
            // Until the next state the start type decides, so this is only where a run without one would go.
            Next = Then(IntroInit),
        },
        [IntroInit] = new()
        {
            Duration = INIT_TIME,
            Entry = battle => battle.OfferStartPoints(),
            Next = Then(Intro),
            Team = TeamType.Ally,
        },
        [Intro] = new()
        {
            Duration = INTRO_POPUP_TIME,
            Entry = battle => battle.ShowIntro(),
            Next = Then(IntroEnter),
            Team = TeamType.Ally,
        },
        [IntroEnter] = new()
        {
            Duration = 2f * UNIT_POSITION_TIME,
            Entry = battle => battle.ShowAllyParty(),
            Next = battle => battle.AfterIntroEnter(),
            Units = units => units.SetIntroEnter(),
            Team = TeamType.Ally,
        },
        [QuestDialog] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = _ => OpenQuestDialog(),
            Next = _ => HasLevelUpOffers ? InitUseStartPoint : IntroEnd,
        },
        [InitUseStartPoint] = new() { Duration = DIRECT_TIME, Next = Then(UseStartPoint) },
        [UseStartPoint] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = _ => ZidPopupLevelUp.CreateLevelUpPopup(ValueType.StartPoint),
            Next = Then(IntroEnd),
        },
        [IntroEnd] = new()
        {
            Duration = 2f * UNIT_POSITION_TIME,
            Next = Then(SelectNextMap),
            Units = units => units.SetIntroEnd(),
            Team = TeamType.Ally,
        },
        [BattleInit] = new()
        {
            Duration = INIT_TIME,
            Entry = battle => battle.MeetEnemy(),
            Next = Then(BattleIntro),
        },
        [BattleIntro] = new()
        {
            Duration = 2.5f,
            Entry = battle => battle.ShowBattleIntro(),
            Next = Then(BattleEnter),
        },
        [BattleEnter] = new()
        {
            Duration = 2f * UNIT_POSITION_TIME,
            Entry = battle => battle.EnterBattle(),
            Next = Then(BattleStart),
            Units = units => units.SetBattleEnter(),
        },
        [BattleStart] = new()
        {
            Duration = DIRECT_TIME,
            Entry = battle => StartBattle(),
            Next = battle => battle.AfterBattleStart(),
        },
        [BattleIdle] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = battle => battle.StartTurn(),
            Next = Then(BattleAttackInit),
        },
        [BattleAttackInit] = new()
        {
            Duration = DIRECT_TIME,
            Entry = battle => battle.BuildAttackOrder(),
            Next = Then(BattleAttackStart),
        },
        [BattleAttackStart] = new()
        {
            Duration = 0.5f,
            Entry = battle => battle.StartAttacks(),
            Next = _ => HasPendingAttack ? BattleAttackSceneReady : BattleAttackEndByNoAtk,
        },
        [BattleAttackScene_Begin] = new() { Duration = 0f, Next = Then(BattleAttackSceneReady) },
        [BattleAttackSceneReady] = new() { Duration = 0.4f, Next = Then(BattleAttackSceneStart) },
        [BattleAttackSceneStart] = new()
        {
            Duration = 0.3f,
            Entry = battle => battle.AnnounceAttack(),
            Next = Then(BattleAttackScene),
        },
        [BattleAttackScene] = new()
        {
            Duration = 0.4f,
            Entry = battle => battle.FireAttack(),
            Next = Then(BattleAttackSceneResult),
        },
        [BattleAttackSceneResult] = new()
        {
            Duration = 0.3f,
            Entry = battle => battle.ShowAttackResult(),
            Next = Then(BattleAttackSceneResEd),
        },
        [BattleAttackSceneResEd] = new()
        {
            Duration = 0.2f,
            Entry = battle => battle.RemoveFiredAttack(),
            Next = battle => battle.AfterAttackResult(),
        },
        [BattleAttackSceneEnd] = new()
        {
            Duration = 0.3f,
            Next = _ => HasPendingAttack ? BattleAttackSceneReady : BattleAttackEnd,
        },
        [BattleAttackScene_End] = new() { Duration = 0f, Next = Then(BattleAttackEndByNoAtk) },
        [BattleAttackEndByNoAtk] = new()
        {
            Duration = 1.4f,
            Entry = battle => battle.SetIngameInfo(IngameInfoType.NoAttack),
            Next = Then(BattleAttackEnd),
        },
        [BattleAttackEnd] = new()
        {
            Duration = 1.4f,
            Entry = battle => battle.EndAttacks(),
            Next = battle => battle.AfterAttacks(),
            Units = units => units.SetBattleAttackEnd(),
        },
        [BattleChangeTurn] = new()
        {
            Duration = 0.4f,
            Entry = battle => battle.SetBattleChangeTurn(),
            Next = battle => battle.ProcessBattleResult() == BattleResultType.None ? BattleIdle : BattleEnd,
        },
        [BattleEnd] = new()
        {
            Duration = 0.4f,
            Entry = battle => battle.EndBattle(),
            Next = _ => IsQuestMet ? ResultOpen : SearchItemInit,
            Team = TeamType.Ally,
        },
        [LevelUpInit] = new()
        {
            Duration = INIT_TIME,
            Entry = battle => battle.DealLevelUp(),
            Next = Then(LevelUpEnter),
        },
        [LevelUpEnter] = new()
        {
            Duration = DIRECT_TIME,
            Entry = battle => battle.OpenLevelUp(),
            Next = Then(LevelUpIdle),
        },
        [LevelUpIdle] = new() { Duration = INFINITE_TIME_F, Next = Then(EventInit) },
        [EventInit] = new()
        {
            Duration = INIT_TIME,
            Next = _ => Run.m_PlayEventData.m_dictEventProgressData.Count == 0 ? EventIdle : EventEnter,
        },
        [EventEnter] = new()
        {
            Duration = DIRECT_TIME,
            Entry = battle => battle.EnterCamp(),
            Next = Then(EventIdle),
            Units = units => units.SetEventEnter(),
        },
        [EventIdle] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = battle => battle.OpenCamp(),
            Next = Then(EventEnd),
            Team = TeamType.Ally,
        },
        [EventEnd] = new()
        {
            Duration = DIRECT_TIME,
            Entry = battle => battle.SetEnableEventBase(false),
            Next = Then(SelectNextMapReady),
        },
        [SelectNextMapReady] = new()
        {
            Duration = 2f * UNIT_POSITION_TIME,
            Next = Then(SelectNextMap),
            Units = units => units.SetSelectNextMapReady(),
        },
        [SelectNextMap] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = battle => battle.OpenMapBoard(),
            Next = Then(SelectNextMapEnd),
            Team = TeamType.Ally,
        },
        [SelectNextMapEnd] = new()
        {
            Duration = DIRECT_TIME,
            Entry = battle => CloseMapBoard(),
            Next = Then(StartNextMapReady),
        },
        [StartNextMapReady] = new() { Duration = DIRECT_TIME, Next = Then(StartNextMapReadyBG) },
        [StartNextMapReadyBG] = new()
        {
            Duration = UI_OPEN_ACTION_TIME,
            Entry = battle => battle.m_BattleBGBase?.ChangeBattleBG(true),
            Next = Then(StartNextMap),
        },
        // Its entry goes on to the next battle at once, and the timer that it then sets is as long as that state's.
        [StartNextMap] = new()
        {
            Duration = CHANGE_SCENE_READY_TIME,
            Entry = battle => battle.StartMapPanel(),
            Next = Then(ResultOpen),
        },
        [ResultOpen] = new()
        {
            Duration = INFINITE_TIME_F,
            Entry = battle => battle.OpenResult(),
            Next = Then(IngameEnd),
        },
        // The curtain comes over the result, or whatever ends the run, before that is put away beneath it: the run's
        // last stage, bare of its party, would otherwise show between the two.
        [IngameEnd] = new()
        {
            Duration = UI_OPEN_ACTION_TIME,
            Entry = battle => battle.DrawCurtain(),
            Next = Then(MoveLobbyReady),
        },
        [InterstitialAd] = new() { Duration = 0f, Next = Then(InterstitialAdEnd) },
        [InterstitialAdEnd] = new()
        {
            Duration = 0f,
            Entry = battle => battle.DrawCurtain(),
            Next = Then(MoveLobbyReady),
        },
        [MoveLobbyReady] = new()
        {
            Duration = CLEAR_SCENE_TIME_FOR_CHANGE + CHANGE_SCENE_READY_TIME,
            Entry = battle => battle.EndRun(),
            Next = Then(MoveLobby),
        },
        // The scene ends before its time is up.
        [MoveLobby] = new()
        {
            Duration = CLEAR_SCENE_TIME_FOR_CHANGE + CHANGE_SCENE_READY_TIME,
            Entry = _ => GameManager.ChangeScene(SceneType.Lobby, SubSceneType.LobbyMenu, useCurtain: true),
            Next = Then(SearchItemInit),
        },
        [SearchItemInit] = new() { Duration = INIT_TIME, Next = Then(SearchItemEnter) },
        [SearchItemEnter] = new()
        {
            Duration = DIRECT_TIME,
            Entry = battle => battle.StartSearch(),
            Next = Then(SearchItemIdle),
        },
        // The search panel goes on to the level-up itself.
        [SearchItemIdle] = new() { Duration = INFINITE_TIME_F, Next = Then(LevelUpInit) },
    };
}
