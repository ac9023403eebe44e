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

    public State m_eSelectMapStateType;

    static bool IsNoMapCleared => Board.GetClearMapIDList(ignoreIntro: true).Count == 0;
    static bool IsInvasionDue => Board is { m_iInvasionReadyTime: <= 0, m_listInvasionPos.Count: > 0 };

    public void ChangeNextState()
    {
        if (Board.GetStageData() is not { } stage)
            return;
        if (m_eSelectMapStateType >= State.MoveNextMap)
        {
            Log.Error($"Impossible Change Next Select Map State!, SelectMapStateType : {(int)m_eSelectMapStateType}");
            return;
        }

        bool repeats = m_eSelectMapStateType == State.ActiveInvasion && IsInvasionDue;
        var next = repeats ? m_eSelectMapStateType : m_eSelectMapStateType + 1;
        while (!GetIsNeeded(next, stage))
            next++;
        ChangeState(next);
    }

    static bool GetIsNeeded(State state, StageData stage) =>
        state switch
        {
            State.MoveNextFloor => stage.GetIsChallengeStageType() && IsNoMapCleared,
            State.SubQuestIntro => Quest.m_iSubQuestID > 0 && IsNoMapCleared,
            State.ActiveInvasion => Board.m_iInvasionReadyTime <= VISIBLE_INVASION_READY_TIME,
            State.RemoveGlobalMapBoard => stage.GetUseGlobalMapBoard()
                && User.GetChallengeProcessData().GetRemoveReadyGlobalMapBoardPos().Count > 0,
            State.RemoveRandomMapBoard => Run.m_listRemoveRandomMapPos.Count > 0,
            State.ProcessCompetitionEnemy => stage.GetIsCompetitionStageType()
                && !IsNoMapCleared
                && User.GetCompetitionProcessData().GetIsPossibleProcessEnemyStep(),
            State.ActiveFacility => Run.m_iClearMapNum > 0,
            _ => true,
        };

    void ChangeState(State state)
    {
        var before = m_eSelectMapStateType;
        m_eSelectMapStateType = state;
        if (before == State.MoveNextFloor)
            SetFadeUI(m_objMoveNextFloor, 0f, UI_OPEN_ACTION_TIME);

        if (state == State.ActiveFacility && !CreateActiveFacilityList())
        {
            ChangeNextState();
            return;
        }
        EnterState(state, isRepeat: state == before);
        ShowState(state, isRepeat: state == before);
        SetDelayFunc(SetIngameInfoByChangeState, TickerHintDelay);
    }

    void EnterState(State state, bool isRepeat)
    {
        switch (state)
        {
            case State.MoveNextFloor:
                StartMoveNextFloor();
                break;
            case State.SubQuestIntro:
                SetDelayFunc(ChangeNextState, SubQuestIntroTime);
                break;
            case State.ActiveInvasion:
                if (!isRepeat)
                    Audio.PlaySFX("sfxInvasionStart");
                SetDelayFunc(StartInvasion, EventDelay);
                break;
            case State.RemoveGlobalMapBoard:
                SetDelayFunc(ActiveRemoveGlobalMapBoard, EventDelay);
                break;
            case State.RemoveRandomMapBoard:
                SetDelayFunc(ActiveRemoveRandomMapBoard, EventDelay);
                break;
            case State.ProcessCompetitionEnemy:
                SetDelayFunc(ActiveProcessCompetitionEnemy, EventDelay);
                break;
            case State.DeployFacilityAndSelectNextMap:
                StartPlayerTurn();
                break;
            case State.ActiveFacility:
                SetDelayFunc(ActiveFacility, FirstFacilityDelay);
                break;
            case State.MoveNextMapReady_Init:
                MapUtil.InitMapResource();
                SetDelayFunc(ChangeNextState, MapLoadTime);
                break;
            case State.MoveNextMapReady_Set:
                Board.SetPlayMapPos(Board.m_iPlayMapPos);
                Battle.m_BattleBGBase?.UpdateBattleBG(false, false);
                SetDelayFunc(ChangeNextState, BackgroundChangeTime);
                break;
            case State.MoveNextMapReady:
                Audio.PlaySFX("sfxMoveMapWalk");
                SetDelayFunc(ChangeNextState, WalkTime);
                break;
            case State.MoveNextMap:
                Battle.ChangeBattleState(BattleStateType.SelectNextMapEnd);
                break;
        }
    }

    void StartPlayerTurn()
    {
        Audio.PlaySFX("sfxFacilityArea");
        if (
            !Tutorial.ActiveTutorialTrigger(TriggerType.OpenSelectMapNext)
            && !Tutorial.ActiveTutorialTrigger(TriggerType.OpenSelectMapFacility)
            && Board.GetMapBoardData(GLOBAL_MAP_BOARD_START_MAP_POS, useLog: false)?.GetIsUnlockGlobalMapBoard() == true
        )
            Tutorial.ActiveTutorialTrigger(TriggerType.OpenGlobalMapBoard);

        SetDelayFunc(CheckDeleteFacilityQuestTutorial, EventDelay);
        if (Cells.All(cell => cell.GetMapBoardStateType() != MapBoardStateType.NoClearAndPossibleEnter))
            SetDelayFunc(SetResultLose, EventDelay);
    }

    void SetIngameInfoByChangeState()
    {
        if (m_eSelectMapStateType != State.DeployFacilityAndSelectNextMap)
            return;
        bool canBuild = Board.GetIsHavePossibleBuildFacilityMapBoard();
        Battle.SetIngameInfo(canBuild ? IngameInfoType.DeployFacility : IngameInfoType.NoDeployFacility);
        Battle.SetIngameInfo(IngameInfoType.SelectNextMap);
    }

    /// <summary>Teaches demolition when the quest wants it, unless the player has already moved on.</summary>
    void CheckDeleteFacilityQuestTutorial()
    {
        if (
            m_eSelectMapStateType == State.DeployFacilityAndSelectNextMap
            && Quest.GetQuestData()?.m_eType_1 == QuestConditionType.RemoveFacility
            && Cells.Any(cell => cell.GetMapBoardSpecialIcon(SpecialIconType.QuestSuccess).Count > 0)
        )
            Tutorial.ActiveTutorialTrigger(TriggerType.FindSelectMapDeleteFacilityQuest);
    }
}
