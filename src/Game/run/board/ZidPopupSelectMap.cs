/*
 * Holds the popup's nodes and takes it from opening to closing. CreatePopup opens it and runs
 * Init, which resets the step, fills in the texts and cells and hides what is not yet due. Once
 * the opening animation is over, OpenActionComplete scrolls to the current cell and schedules the
 * first ChangeNextState, which starts the sequence. The sequence pauses at the player's turn, and
 * TouchNext sets it going again. StartMap closes the popup when the map begins.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The board between two battles: its events play out, then the player builds and picks the next cell.</summary>
public sealed partial class ZidPopupSelectMap : ZidObjectPopup
{
    // Sorting orders above the popup's own.
    const int CellOrderGap = 2;
    /// <summary>
    /// One above the cells' own gap, so that what uses it is drawn over them.
    /// </summary>
    public const int OverCellOrderGap = 3;
    const int FacilityInfoOrderGap = 20;
    /// <summary>
    /// Given to Sorted as it stands, whereas FacilityInfoOrderGap is added to the popup's
    /// SortingOrder first.
    /// </summary>
    const int InvasionBannerOrder = 1000;

    public required Node m_objTitle;
    public required Label m_txtTitle;

    public required Node m_objQuestConditionSet;
    /// <summary>
    /// The same node as m_btnQuest, seen as a card to show or hide.
    /// </summary>
    public required Node m_objQuestWinCondition;
    public required Button m_btnQuest;
    public required Label m_txtQuestWinCondition;
    public required Node m_objQuestSubCondition;
    public required Label m_txtQuestSubCondition;
    public required Image m_imgQuestSubConditionReward;
    public required ZidNumInfo m_NumInfoQuestSubConditionRewardNum;
    public required Node m_objQuestSubConditionRewardCheck;

    public required Image m_imgInvasion;
    public required Button m_btnInstantClosePopup;
    public required Node m_objNextState;
    /// <summary>
    /// The part that slides in and out; m_objNextState around it is the fixed frame of the
    /// movement.
    /// </summary>
    public required Node m_objNextStateContents;
    public required Button m_btnNextState;
    public required Label m_txtNextState;
    public required Node m_objBoss;
    public required ZidObjectGauge m_gaugeBoss;
    public required Label m_txtBossGauge;

    /// <summary>For developers: a click on a cell clears it.</summary>
    public bool m_bEnableForceClearMode;

    /// <summary>
    /// These three look the data up through User on each use and keep no copy, so they follow when
    /// it is replaced.
    /// </summary>
    static IngameUserData Run => User.m_IngameUserData;
    static PlayStageData Board => User.GetPlayStageData();
    static PlayQuestData Quest => User.GetPlayQuestData();

    public static ZidPopupSelectMap CreatePopup(bool forInitBackground = false) =>
        Popups.OpenPopup<ZidPopupSelectMap>(
            PopupType.SelectMap,
            popup => popup.Init(),
            isPossibleBack: false,
            forInitBackground
        );

    public override void Init()
    {
        // The popup is made ready before the run has a stage.
        if (Tables.GetStageData(Board.m_iStageID, useLog: false) is not { } stage)
            return;

        SetActivePopup(true);
        // The first ChangeNextState counts up from here. A step left over from an earlier opening
        // would make it skip events or be refused.
        m_eSelectMapStateType = SelectMapStateType.None;
        m_bEnableForceClearMode = false;
        m_pairReserveBuildFacilityData = default;

        InitQuestInfo();
        InitTitle(stage);
        SetMapBoardList();
        // Comes before InitCompetition, because it switches off the race card and both location
        // markers and would undo anything shown there.
        HidePanels();
        m_imgInvasion.Sorted(InvasionBannerOrder, SortingLayer);
        m_objActiveFacilityInfoPos.Sorted(SortingOrder + FacilityInfoOrderGap, SortingLayer);
        InitBossGauge(stage);
        if (stage.GetIsCompetitionStageType())
            InitCompetition();
        // Each node registered with the ticker here is released in CloseActionComplete, so the two
        // lists must stay in step.
        KeepTickerOff();
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        // Waits for the opening to finish, then brings the current cell into view before the first
        // event can change the board.
        SetMapBoardScrollPos(Board.m_iPlayMapPos);
        SetDelayFunc(ChangeNextState, ACTIVE_FACILITY_GAP);
    }

    public override void InstantClosePopup()
    {
        base.InstantClosePopup();
        Battle.OpenInstantClosePopupUI();
    }

    public override void ResumeInstantClosePopup()
    {
        base.ResumeInstantClosePopup();
        m_btnInstantClosePopup.Interactable = true;
    }

    protected override void OnUpdate()
    {
        // A tutorial that halts the process also halts the popup's own updates.
        if (!Tutorial.m_bStopPtrocessByTutorial)
            UpdatePopup();
    }

    public void UpdateQuestInfo()
    {
        // Without a quest in progress the cards keep their last state.
        if (Quest.GetNowProgressQuestData() is not { } quest)
            return;

        ShowCondition(QuestConditionPropertiesType.Success, m_objQuestWinCondition, m_txtQuestWinCondition);
        ShowCondition(QuestConditionPropertiesType.Sub, m_objQuestSubCondition, m_txtQuestSubCondition);
        m_objQuestSubConditionRewardCheck.SetActive(Quest.GetIsQuestComplete(QuestConditionPropertiesType.Sub));

        void ShowCondition(QuestConditionPropertiesType group, Node card, Label text)
        {
            // A card without conditions disappears, so a quest with no sub conditions shows the
            // win card alone. The column is rearranged by visibility, not by text.
            card.SetActive(Quest.GetQuestConditionList(quest, group).Count > 0);
            ZidTextManager.SetTextOrigin(text, Quest.GetQuestDesc(quest, group));
        }
    }

    public static void SetResultLose()
    {
        // A last build or removal may have won the quest in the meantime.
        if (ZidBattleManager.GetBattleStateType() != BattleStateType.SelectNextMap)
            return;

        // Must come before the result is created, or the result popup would be closed along with
        // the rest.
        Popups.CloseAllPopup();
        if (Run.GetIngameRewardData(ResultType.Lose) is { } rewards)
            ZidPopupResult.CreateResult(ResultType.Lose, rewards);
    }

    public void StartMap()
    {
        Battle.StartMapPanel();
        Popups.ClosePopup(this);
    }

    public void SetOpenNextButtomAction()
    {
        // Slides the contents back to the frame's origin, the reverse of SetCloseNextButtomAction.
        SetLocalMoveInParent(m_objNextStateContents, m_objNextState, Vector2.Zero, POPUP_OPEN_ACTION_TIME);
        m_btnNextState.Interactable = true;
        ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_btnNextState);
    }

    public void SetCloseNextButtomAction(bool direct)
    {
        // Keeps the current X, so the button drops straight down. With direct set the move takes
        // no time, which HidePanels uses to start with the button out of sight.
        var below = new Vector2(m_objNextStateContents.X, -POPUP_OUT_OFFSET_Y);
        SetLocalMoveInParent(m_objNextStateContents, m_objNextState, below, direct ? 0f : POPUP_OPEN_ACTION_TIME);
        m_btnNextState.Interactable = false;
    }

    public void TouchNext()
    {
        if (Tutorial.GetIsNowPlayingTutorial())
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        // The button is switched off before the sequence moves on, so a second tap cannot push it
        // one step further.
        SetCloseNextButtomAction(direct: false);
        ChangeNextState();
    }

    public static void TouchQuest()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Quest.m_bIsCheckQuest = true;
        ZidPopupQuestInfo.CreateQuestInfoPopup(Board.m_iStageID);
    }

    public void TouchInstantClosePopup()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Popups.InstantClosePopup();
        // Stays off until ResumeInstantClosePopup switches it on again.
        m_btnInstantClosePopup.Interactable = false;
    }

    public static void TouchSubQuestReward()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Without a sub quest only the click is heard.
        if (Quest.GetSubQuestData() is { } subQuest)
            ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(subQuest.m_eRewardValueType, subQuest.m_iRewardValue);
    }

    void InitQuestInfo()
    {
        // Icon and amount are set once, as they do not change while the board is open; the
        // conditions and the check mark are refreshed through UpdateQuestInfo.
        if (Quest.GetSubQuestData() is { } subQuest)
        {
            Images.SetIconImage(m_imgQuestSubConditionReward, subQuest.m_eRewardValueType);
            m_NumInfoQuestSubConditionRewardNum.UpdateNumOption(false, false, false, false);
            m_NumInfoQuestSubConditionRewardNum.SetNum(subQuest.m_iRewardValue);
        }
        UpdateQuestInfo();
    }

    void InitTitle(StageData stage)
    {
        string title = Texts.GetText("co_113");
        // Only challenge stages have floors, so only their title carries one.
        if (stage.GetIsChallengeStageType())
            title = ZidSelectStageInstance.WithFloor(title);
        ZidTextManager.SetTextOrigin(m_txtTitle, title);
        Texts.SetText(m_txtNextState, "co_117");
        Texts.SetText(m_txtMove, "co_97");
    }

    void HidePanels()
    {
        (m_objTitle.Alpha, m_objMapBoardScroll.Alpha) = (0f, 0f);
        // These are switched off entirely, while the title and the table above stay active at zero
        // alpha and can be faded in.
        Node[] panels =
        [
            m_objQuestConditionSet,
            m_objSubQuestIntro,
            m_objMoveNextFloor,
            m_objMove,
            m_objCompetition,
            m_objCompetitionLocationAllyBase,
            m_objCompetitionLocationEnemyBase,
            m_objProgressContents,
            m_btnInstantClosePopup,
            m_imgInvasion,
        ];
        foreach (var panel in panels)
            panel.SetActive(false);
        m_btnInstantClosePopup.Interactable = false;
        SetCloseNextButtomAction(direct: true);
    }

    void InitBossGauge(StageData stage)
    {
        m_objBoss.SetActive(stage.GetIsServivalStageType());
        if (!stage.GetIsServivalStageType())
            return;

        var survival = User.GetServivalProcessData();
        m_gaugeBoss.Init(survival.m_iBossReadyTime, survival.m_iMaxBossReadyTime);
        // Counts up towards the maximum: with a ready time of 7 out of 10, three maps are left and
        // the number is shown. At 10 out of 10 none is left, and the blinking warning takes its
        // place.
        int mapsLeft = survival.m_iMaxBossReadyTime - survival.m_iBossReadyTime;
        if (mapsLeft > 0)
        {
            Texts.SetText(m_txtBossGauge, "co_270", ZidTextManager.GetTextNum(mapsLeft));
            // The warning may still be blinking from an earlier Init, so the plain text has to
            // stop it.
            ZidUtil.StopUIAnimation(m_txtBossGauge);
        }
        else
        {
            Texts.SetTextColor(m_txtBossGauge, "co_271", ColorType.DecreaseValue);
            ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndInUI, m_txtBossGauge);
        }
    }

    static void SaveRun()
    {
        Saves.SaveUserData();
        Saves.SaveIngameData();
    }
}
