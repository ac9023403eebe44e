/*
 * Runs the board's sequence of steps from one table of rows, keyed by state. ChangeNextState looks
 * for the next step that the board needs, and ChangeState stores it, runs the row's Entry, updates
 * the display and schedules the row's After. After usually leads back to ChangeNextState, so the
 * chain drives itself until the player's turn, which waits for TouchNext. The last working step,
 * MoveNextMap, hands control to the battle's own states. Steps are found by adding one to the enum
 * value, so the enum's order sets the sequence and the table's order does not.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using State = NinefoldGuild.ZidEnum.SelectMapStateType;

namespace NinefoldGuild;

// The sequence. States only ever climb, and each but the player's schedules exactly one step onward.
public sealed partial class ZidPopupSelectMap
{
    /// <summary>How long the player sees the board before an event changes it.</summary>
    const float EventDelay = 1f;
    const float SubQuestIntroTime = 2.5f;
    const float FirstFacilityDelay = 0.5f;
    const float MapLoadTime = 0.2f;
    const float BackgroundChangeTime = 0.4f;
    const float WalkTime = 1.4f;
    const float TickerHintDelay = 0.7f;

    /// <summary>
    /// Set by ChangeState and put back to None by Init. Delayed calls read it again when they fire,
    /// since the board may have moved on by then.
    /// </summary>
    public State m_eSelectMapStateType;

    /// <summary>
    /// Holds until a map other than the intro is cleared. It lets the floor and sub quest intros
    /// in, and keeps the rival from moving.
    /// </summary>
    static bool IsNoMapCleared => Board.GetClearMapIDList(ignoreIntro: true).Count == 0;
    /// <summary>
    /// Needs both a countdown at zero or below and at least one position. This is narrower than the
    /// row's own test, which already lets the step in at VISIBLE_INVASION_READY_TIME.
    /// </summary>
    static bool IsInvasionDue => Board is { m_iInvasionReadyTime: <= 0, m_listInvasionPos.Count: > 0 };

    /// <summary>
    /// Moves to the next needed step. Without stage data it returns quietly and the sequence stays
    /// where it is.
    /// </summary>
    public void ChangeNextState()
    {
        if (Board.GetStageData() is not { } stage)
            return;
        // Nothing follows MoveNextMap, so a further call is logged and dropped before the search
        // below could run past the end of the table.
        if (m_eSelectMapStateType >= State.MoveNextMap)
        {
            Log.Error($"Impossible Change Next Select Map State!, SelectMapStateType : {(int)m_eSelectMapStateType}");
            return;
        }

        bool repeats = m_eSelectMapStateType == State.ActiveInvasion && IsInvasionDue;
        // An invasion step is entered again while another invasion is due; any other step gives
        // way to its successor.
        var next = repeats ? m_eSelectMapStateType : m_eSelectMapStateType + 1;
        // Skips the steps this board has no use for. The search needs no upper bound, because the
        // row of MoveNextMap is always needed and the guard above ensures that the start lies
        // below it.
        while (!GetIsNeeded(next, stage))
            next++;
        ChangeState(next);
    }

    static bool GetIsNeeded(State state, StageData stage) => RowOf(state).IsNeeded(stage);

    void ChangeState(State state)
    {
        // Kept because the field is overwritten at once, while the fade and the repeat test still
        // need the old step.
        var before = m_eSelectMapStateType;
        m_eSelectMapStateType = state;
        if (before == State.MoveNextFloor)
            SetFadeUI(m_objMoveNextFloor, 0f, UI_OPEN_ACTION_TIME);

        // With no facility to activate, the step is passed over without being entered or shown.
        // The field already holds ActiveFacility, so the call below carries on from there.
        if (state == State.ActiveFacility && !CreateActiveFacilityList())
        {
            ChangeNextState();
            return;
        }
        EnterState(state, isRepeat: state == before);
        ShowState(state, isRepeat: state == before);
        SetDelayFunc(SetIngameInfoByChangeState, TickerHintDelay);
    }

    /// <summary>
    /// Entry runs at once and After once Delay has passed. A row without After schedules nothing
    /// here, and its step has to be ended from elsewhere.
    /// </summary>
    void EnterState(State state, bool isRepeat)
    {
        var row = RowOf(state);
        row.Entry?.Invoke(this, isRepeat);
        if (row.After is { } after)
            SetDelayFunc(() => after(this), row.Delay);
    }

    void StartPlayerTurn()
    {
        Audio.PlaySFX("sfxFacilityArea");
        // Tries the tutorials in order of priority. A later one is tried only if those before it
        // did not start, and a missing start cell counts as locked.
        if (
            !Tutorial.ActiveTutorialTrigger(TriggerType.OpenSelectMapNext)
            && !Tutorial.ActiveTutorialTrigger(TriggerType.OpenSelectMapFacility)
            && Board.GetMapBoardData(GLOBAL_MAP_BOARD_START_MAP_POS, useLog: false)?.GetIsUnlockGlobalMapBoard() == true
        )
            Tutorial.ActiveTutorialTrigger(TriggerType.OpenGlobalMapBoard);

        SetDelayFunc(CheckDeleteFacilityQuestTutorial, EventDelay);
        // No cell left to enter means the run is lost. All is also true for an empty list, so the
        // cells must be in place before the turn starts.
        if (Cells.All(cell => cell.GetMapBoardStateType() != MapBoardStateType.NoClearAndPossibleEnter))
            SetDelayFunc(SetResultLose, EventDelay);
    }

    void SetIngameInfoByChangeState()
    {
        // Each step schedules this call, but only the player's turn has hints to give, and the
        // turn may have ended during the delay.
        if (m_eSelectMapStateType != State.DeployFacilityAndSelectNextMap)
            return;
        bool canBuild = Board.GetIsHavePossibleBuildFacilityMapBoard();
        Battle.SetIngameInfo(canBuild ? IngameInfoType.DeployFacility : IngameInfoType.NoDeployFacility);
        Battle.SetIngameInfo(IngameInfoType.SelectNextMap);
    }

    /// <summary>Teaches demolition when the quest wants it, unless the player has already moved on.</summary>
    void CheckDeleteFacilityQuestTutorial()
    {
        // The turn is checked again because this runs EventDelay after it began. Without quest
        // data the comparison is false and nothing is taught.
        if (
            m_eSelectMapStateType == State.DeployFacilityAndSelectNextMap
            && Quest.GetQuestData()?.m_eType_1 == QuestConditionType.RemoveFacility
            && Cells.Any(cell => cell.GetMapBoardSpecialIcon(SpecialIconType.QuestSuccess).Count > 0)
        )
            Tutorial.ActiveTutorialTrigger(TriggerType.FindSelectMapDeleteFacilityQuest);
    }

    /// <summary>
    /// A step of the sequence: whether this board needs it, what it does as it begins, and what it does once its time
    /// is up, which is often to go on to the next.
    /// </summary>
    sealed class StateRow
    {
        /// <summary>
        /// Asked anew whenever the search reaches the step, so it sees what earlier steps have
        /// changed.
        /// </summary>
        public required Func<StageData, bool> IsNeeded { get; init; }

        /// <summary>Given whether the step begins again, as an invasion does while another is due.</summary>
        public Action<ZidPopupSelectMap, bool>? Entry { get; init; }

        public float Delay { get; init; }

        /// <summary>
        /// Null for a step that is carried on by its Entry, by the player or by the battle; Delay
        /// then has no effect.
        /// </summary>
        public Action<ZidPopupSelectMap>? After { get; init; }
    }

    internal static IReadOnlyCollection<State> StatesWithARow => states.Keys;

    /// <summary>
    /// Throws for a state without a row, so a new enum value needs an entry in the table even if it
    /// is always needed.
    /// </summary>
    static StateRow RowOf(State state) =>
        states.TryGetValue(state, out var row)
            ? row
            : throw new InvalidOperationException($"The map board has no step {(int)state}.");

    static bool Always(StageData _) => true;

    /// <summary>
    /// Shared by all popups, which is why the rows receive the board as an argument and hold none
    /// of its state. A key written twice would silently replace the earlier row.
    /// </summary>
    static readonly Dictionary<State, StateRow> states = new()
    {
        [State.None] = new() { IsNeeded = Always },
        [State.MoveNextFloor] = new()
        {
            IsNeeded = stage => stage.GetIsChallengeStageType() && IsNoMapCleared,
            Entry = (board, _) => board.StartMoveNextFloor(),
        },
        [State.SubQuestIntro] = new()
        {
            IsNeeded = _ => Quest.m_iSubQuestID > 0 && IsNoMapCleared,
            Delay = SubQuestIntroTime,
            After = board => board.ChangeNextState(),
        },
        [State.ActiveInvasion] = new()
        {
            IsNeeded = _ => Board.m_iInvasionReadyTime <= VISIBLE_INVASION_READY_TIME,
            Entry = (_, isRepeat) =>
            {
                // A repeated invasion keeps quiet, so a series of them sounds only once.
                if (!isRepeat)
                    Audio.PlaySFX("sfxInvasionStart");
            },
            Delay = EventDelay,
            After = board => board.StartInvasion(),
        },
        [State.RemoveGlobalMapBoard] = new()
        {
            IsNeeded = stage =>
                stage.GetUseGlobalMapBoard()
                && User.GetChallengeProcessData().GetRemoveReadyGlobalMapBoardPos().Count > 0,
            Delay = EventDelay,
            After = board => board.ActiveRemoveGlobalMapBoard(),
        },
        [State.RemoveRandomMapBoard] = new()
        {
            IsNeeded = _ => Run.m_listRemoveRandomMapPos.Count > 0,
            Delay = EventDelay,
            After = board => board.ActiveRemoveRandomMapBoard(),
        },
        [State.ProcessCompetitionEnemy] = new()
        {
            IsNeeded = stage =>
                stage.GetIsCompetitionStageType()
                && !IsNoMapCleared
                && User.GetCompetitionProcessData().GetIsPossibleProcessEnemyStep(),
            Delay = EventDelay,
            After = board => board.ActiveProcessCompetitionEnemy(),
        },
        // The player's turn, which the player ends.
        [State.DeployFacilityAndSelectNextMap] = new()
        {
            IsNeeded = Always,
            Entry = (board, _) => board.StartPlayerTurn(),
        },
        [State.ActiveFacility] = new()
        {
            IsNeeded = _ => Run.m_iClearMapNum > 0,
            Delay = FirstFacilityDelay,
            After = board => board.ActiveFacility(),
        },
        [State.MoveNextMapReady_Init] = new()
        {
            IsNeeded = Always,
            // The next map's pictures are read while the board shows the party setting out, and loaded after. The
            // curtain stands behind the fading board, so that the board gives way to the walk and never to the stage
            // of the last battle.
            Entry = (_, _) =>
            {
                MapUtil.ReadMapResourceAhead();
                Battle.SetChangeMapCurtain(UIState.Idle, forLoading: false);
            },
            Delay = MapLoadTime,
            After = board =>
            {
                MapUtil.InitMapResource();
                board.ChangeNextState();
            },
        },
        [State.MoveNextMapReady_Set] = new()
        {
            IsNeeded = Always,
            Entry = (_, _) =>
            {
                // The position goes through SetPlayMapPos before the background is updated.
                // Without a background the second call is skipped.
                Board.SetPlayMapPos(Board.m_iPlayMapPos);
                Battle.m_BattleBGBase?.UpdateBattleBG(direct: true, changeBattleBG: false);
            },
            Delay = BackgroundChangeTime,
            After = board => board.ChangeNextState(),
        },
        [State.MoveNextMapReady] = new()
        {
            IsNeeded = Always,
            Entry = (_, _) => Audio.PlaySFX("sfxMoveMapWalk"),
            Delay = WalkTime,
            After = board => board.ChangeNextState(),
        },
        [State.MoveNextMap] = new()
        {
            IsNeeded = Always,
            Entry = (_, _) => Battle.ChangeBattleState(BattleStateType.SelectNextMapEnd),
        },
        [State.Max] = new() { IsNeeded = Always },
    };
}
