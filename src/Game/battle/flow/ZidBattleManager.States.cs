/*
 * Drives a run from state to state. ProcessBattleState counts m_fBattleStateTime down and, when it
 * runs out, asks GetNextBattleStateType what follows; ChangeBattleState then saves that state in
 * Run, enters it, sets its time and moves the units. States of INFINITE_TIME_F are not counted
 * down and last until a caller changes the state or calls EndBattleProcessTime. Right after a
 * start, m_eFirstBattleStartType overrides the normal order once, and m_eBattleStartTriggerType
 * then steers a resumed run out of IntroEnter or BattleStart.
 */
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

    /// <summary>
    /// Judges a single answer of ProcessBattleResult. A loss decides the run at once, a win only
    /// with the quest met. After a win with the quest unmet this is false, and the run goes on
    /// through BattleChangeTurn and BattleEnd to SearchItemInit.
    /// </summary>
    bool IsRunDecided =>
        ProcessBattleResult() is var result
        && (result == BattleResultType.Lose || (result == BattleResultType.Win && IsQuestMet));

    public static BattleStateType GetBattleStateType() => Run.m_eBattleStateType;

    /// <summary>
    /// Compares enum values and excludes both markers, so a state belongs to the attack scene by
    /// its place in BattleStateType.
    /// </summary>
    public static bool GetIsNowAttackScene() =>
        GetBattleStateType() is > BattleAttackScene_Begin and < BattleAttackScene_End;

    /// <summary>
    /// Leaves the change itself to the next ProcessBattleState call, which finds the time used up.
    /// This ends a state of INFINITE_TIME_F too, but not while the tutorial holds the countdown.
    /// </summary>
    public void EndBattleProcessTime() => m_fBattleStateTime = 0f;

    public void ChangeIngameEnd() => ChangeBattleState(IngameEnd);

    public void SetQuestCompleteState() => ChangeBattleState(GetQuestCompleteState());

    public static BattleStateType GetQuestCompleteState() => ResultOpen;

    /// <summary>A screen may move the run on at any moment.</summary>
    public static bool GetIsPossibleChangeBattleState() => true;

    public void ChangeBattleState(BattleStateType state)
    {
        // Saved first, because SetUnitAction and its helpers read the state back from Run instead
        // of taking it as an argument.
        Run.m_eBattleStateType = state;
        // Kept to compare with after Enter. A start type that Enter has just set must last until
        // the next change, while an unchanged one has served its turn and is cleared.
        var startType = m_eFirstBattleStartType;
        Enter(state);
        // Set after Enter, so a time that Enter itself writes is overwritten.
        m_fBattleStateTime = GetBattleStateTime(state);
        if (m_eFirstBattleStartType == startType)
            m_eFirstBattleStartType = BattleStartType.None;
        SetUnitAction(GetProcessTeamTypeByBattleState());
    }

    /// <summary>
    /// A state without an arm gets 0, so the next ProcessBattleState call that is not held back
    /// leaves it. A state that waits for the player needs INFINITE_TIME_F here.
    /// </summary>
    public static float GetBattleStateTime(BattleStateType state) =>
        state switch
        {
            QuestDialog
            or UseStartPoint
            or BattleIdle
            or LevelUpIdle
            or EventIdle
            or SelectNextMap
            or ResultOpen
            or SearchItemIdle => INFINITE_TIME_F,
            BattleStateType.Init or IntroInit or BattleInit or LevelUpInit or EventInit or SearchItemInit => INIT_TIME,
            InitUseStartPoint
            or BattleStart
            or BattleAttackInit
            or LevelUpEnter
            or EventEnter
            or EventEnd
            or SelectNextMapEnd
            or StartNextMapReady
            or SearchItemEnter => DIRECT_TIME,
            IntroEnter or IntroEnd or BattleEnter or SelectNextMapReady => 2f * UNIT_POSITION_TIME,
            Intro => INTRO_POPUP_TIME,
            BattleIntro => 2.5f,
            BattleAttackStart => 0.5f,
            BattleAttackSceneReady or BattleAttackScene or BattleChangeTurn or BattleEnd => 0.4f,
            BattleAttackSceneStart or BattleAttackSceneResult or BattleAttackSceneEnd => 0.3f,
            BattleAttackSceneResEd => 0.2f,
            BattleAttackEndByNoAtk or BattleAttackEnd => 1.4f,
            StartNextMapReadyBG or IngameEnd => UI_OPEN_ACTION_TIME,
            StartNextMap => CHANGE_SCENE_READY_TIME,
            MoveLobbyReady or MoveLobby => CLEAR_SCENE_TIME_FOR_CHANGE + CHANGE_SCENE_READY_TIME,
            _ => 0f,
        };

    /// <summary>The state that follows. Asking uses up the resume trigger that leads there.</summary>
    public BattleStateType GetNextBattleStateType()
    {
        // Goes before the normal order and holds for one change, since ChangeBattleState clears
        // the start type afterwards. For Continue the choice rests on the state still saved in
        // Run, so it has to be made before that state is overwritten.
        if (m_eFirstBattleStartType != BattleStartType.None)
            return GetBattleStateTypeByStartType(m_eFirstBattleStartType);

        var state = GetBattleStateType();
        // Arms are tried from the top, so a pending attack at BattleStart wins over a Result
        // trigger and leaves it untaken. Returning the same state enters it again with its full
        // time, which makes it a way to wait. States without a matching arm go to the next enum
        // value, so reordering BattleStateType changes the flow.
        return state switch
        {
            IntroEnter when TakeTrigger(BattleStartTriggerType.EnterLevelUp) => LevelUpEnter,
            IntroEnter when TakeTrigger(BattleStartTriggerType.EnterEvent) => EventEnter,
            IntroEnter when TakeTrigger(BattleStartTriggerType.SelectMap) => IntroEnd,
            IntroEnter when TakeTrigger(BattleStartTriggerType.EnterSearchItem) => SearchItemEnter,
            IntroEnter => GetStateAfterIntro(),
            QuestDialog => HasLevelUpOffers ? InitUseStartPoint : IntroEnd,
            IntroEnd => SelectNextMap,
            BattleStart when HasPendingAttack => BattleAttackInit,
            BattleStart when TakeTrigger(BattleStartTriggerType.Result) => ResultOpen,
            BattleAttackStart => HasPendingAttack ? BattleAttackSceneReady : BattleAttackEndByNoAtk,
            // Without the tile that is being fought over, there is no telling whether the battle is done.
            BattleAttackSceneResEd or BattleAttackEnd when PlayMap is null => state,
            BattleAttackSceneResEd or BattleAttackEnd when IsRunDecided => ResultOpen,
            BattleAttackSceneResEd when HasPendingAttack && ProcessBattleResult() == BattleResultType.None =>
                BattleAttackSceneStart,
            BattleAttackSceneEnd => HasPendingAttack ? BattleAttackSceneReady : BattleAttackEnd,
            BattleChangeTurn => ProcessBattleResult() == BattleResultType.None ? BattleIdle : BattleEnd,
            BattleEnd => IsQuestMet ? ResultOpen : SearchItemInit,
            EventInit when Run.m_PlayEventData.m_dictEventProgressData.Count == 0 => EventIdle,
            IngameEnd => MoveLobbyReady,
            _ => state + 1,
        };
    }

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

    /// <summary>
    /// Of the states that have a hook in GetUnitHook, only IntroEnter and IntroEnd are kept to the
    /// allies; the others get None here and so move both parties.
    /// </summary>
    public static TeamType GetProcessTeamTypeByBattleState() =>
        GetBattleStateType() is IntroInit or Intro or IntroEnter or IntroEnd or BattleEnd or EventIdle or SelectNextMap
            ? TeamType.Ally
            : TeamType.None;

    /// <summary>Lets the units of a team, or with None of both, move as the state asks.</summary>
    public void SetUnitAction(TeamType team)
    {
        // Each test rules out only the opposite team, which is how None reaches both. A party
        // without a unit object is passed over.
        if (team != TeamType.Enemy && m_PartyDataAlly.m_GameObjUnit is { } allies)
            GetUnitHook(allies)?.Invoke();
        if (team != TeamType.Ally && m_PartyDataEnemy.m_GameObjUnit is { } enemies)
            GetUnitHook(enemies)?.Invoke();
    }

    /// <summary>
    /// Picks the method by the saved state and binds it to the given units. In states without a
    /// hook it gives null, and the caller then does nothing.
    /// </summary>
    static Action? GetUnitHook(ZidObjectUnit units) =>
        GetBattleStateType() switch
        {
            IntroEnter => units.SetIntroEnter,
            IntroEnd => units.SetIntroEnd,
            BattleEnter => units.SetBattleEnter,
            BattleAttackEnd => units.SetBattleAttackEnd,
            EventEnter => units.SetEventEnter,
            SelectNextMapReady => units.SetSelectNextMapReady,
            _ => null,
        };

    void ProcessBattleState()
    {
        // While the tutorial holds the run, the time left stays as it is and counts on from there
        // later.
        if (Tutorial.m_bStopPtrocessByTutorial || m_fBattleStateTime >= INFINITE_TIME_F)
            return;
        // Time past the end is not carried over. With 0.4 seconds and a Delta of 0.25, the first
        // call leaves 0.15 and the second about -0.1, so the state changes and the next one starts
        // with its full time. One call makes at most one such change.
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

    /// <summary>
    /// Clears the trigger only on a match, because GetNextBattleStateType asks for several in a
    /// row. With EnterEvent set, the question for EnterLevelUp must leave it in place for the arm
    /// below.
    /// </summary>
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
            // IntroEnter is where the run already is, so it is entered again and the stage looked
            // up anew when its time is up.
            return IntroEnter;
        }
        // Without quest data the intro repeats in the same way. A start dialog comes before
        // level-up offers, which are then looked at when QuestDialog ends.
        return stage.GetQuestData() switch
        {
            null => IntroEnter,
            { m_iStartDialogID: > 0 } => QuestDialog,
            _ => HasLevelUpOffers && !stage.GetIsServivalStageType() ? InitUseStartPoint : IntroEnd,
        };
    }
}
