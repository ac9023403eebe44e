/*
 * Turns the popup's state into what is on the screen. ShowState fades the board and its
 * surroundings in or out, then passes each helper whether its piece belongs to the state, so one
 * call both shows the new pieces and hides those of the state before. The footer's lines and the
 * cells are redrawn only when the state is not a repeat. StartMoveNextFloor stands apart: it plays
 * the change of floor and moves on to the next state by itself.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;
using State = NinefoldGuild.ZidEnum.SelectMapStateType;

namespace NinefoldGuild;

// What each state shows.
public sealed partial class ZidPopupSelectMap
{
    const float InvasionBoardScale = 0.7f;
    const float PulseScale = 1.3f;
    const float StepTime = 0.15f;
    const float SubQuestIntroDelay = 0.5f;
    const float FloorHeight = 145f;
    const float FloorSlideTime = 0.4f;
    const float FloorIdleTime = 1f;

    public required Node m_objSubQuestIntro;
    public required Label m_txtSubQuestIntroTitle;
    public required Label m_txtSubQuestIntroDesc;
    public required Label m_txtSubQuestIntroReward;
    public required Image m_imgSubQuestIntroReward;

    public required Node m_objMoveNextFloor;
    public required Node m_objFloorSet;
    public required Node m_objFloorDescSet;
    public required Label m_txtBeforeFloor;
    public required Label m_txtNextFloor;

    public required Node m_objMove;
    public required Label m_txtMove;
    public required List<Node> m_listMovePath;

    public required Node m_objProgressContents;
    public required ZidImageAndText m_objProgressInstance_1;
    public required ZidImageAndText m_objProgressInstance_2;

    /// <summary>
    /// Relies on the numeric order of the states: whatever lies from ActiveInvasion to
    /// ActiveFacility shows the board, so a state added or moved within that range changes the
    /// answer.
    /// </summary>
    public bool GetIsShowBoard() => m_eSelectMapStateType is >= State.ActiveInvasion and <= State.ActiveFacility;

    void ShowState(State state, bool isRepeat)
    {
        FadeTo(m_objTitle, GetIsShowBoard() || state == State.SubQuestIntro);
        FadeTo(m_objMapBoardScroll, GetIsShowBoard());
        FadeTo(m_objCompetitionLocationAllyBase, state == State.ProcessCompetitionEnemy);
        m_objQuestConditionSet.SetActive(GetIsShowBoard());
        // The invasion's shrinking goes on the content node, while FitBoard scales
        // m_objMapBoardSetPos, so the fit to the screen is left untouched and returning to 1
        // restores it.
        SetScale(m_rectContentMapBoard, state == State.ActiveInvasion ? InvasionBoardScale : 1f, UI_OPEN_ACTION_TIME);
        if (!isRepeat)
            ChangeProgressDesc();
        // Cells redraw with their action on entering a board state, except for ActiveFacility,
        // where they are redrawn plainly.
        if (!isRepeat && GetIsShowBoard())
            RefreshCells(flip: state != State.ActiveFacility);

        // These run for every state, with false too, because nothing else here clears what the
        // previous state left showing.
        ShowWalk(state == State.MoveNextMapReady);
        ShowInvasionBanner(state == State.ActiveInvasion);
        ShowInstantCloseButton(state == State.DeployFacilityAndSelectNextMap);
        ShowSubQuestIntro(state == State.SubQuestIntro);
        AllDeleteActiveFacilityInfo();
    }

    void FadeTo(Node target, bool isShown) => SetFadeUI(target, isShown ? 1f : 0f, UI_OPEN_ACTION_TIME);

    void RefreshCells(bool flip)
    {
        // A cell in the Unknown state gets only its special icon refreshed, so entering a state
        // does not redraw its map information.
        foreach (var cell in Cells)
        {
            if (cell.m_eMapBoardStateType == MapBoardStateType.Unknown)
                cell.UpdateSpecialIcon(force: false);
            else if (flip)
                cell.UpdateMapInfoWithAction();
            else
                cell.UpdateMapInfo();
        }
    }

    /// <summary>
    /// Picks at most two footer lines for the state. While facilities can be deployed, the building
    /// line comes first if some cell can still take one, followed by the line for going on; without
    /// such a cell only the latter remains. States not listed get no lines, which hides the footer.
    /// </summary>
    void ChangeProgressDesc()
    {
        (string Icon, string TextId) goOn = (ZidObjectMapBoard.NextMapMarker, "co_119");
        (string Icon, string TextId)[] lines = m_eSelectMapStateType switch
        {
            State.ActiveInvasion => [(ZidImageManager.Invisible, "co_145")],
            // The events that the board plays by itself say what they are, like the invasion.
            State.RemoveGlobalMapBoard => [(ZidImageManager.Invisible, "co_274")],
            State.RemoveRandomMapBoard => [(ZidImageManager.Invisible, "co_275")],
            State.ProcessCompetitionEnemy => [(ZidImageManager.Invisible, "co_276")],
            State.DeployFacilityAndSelectNextMap when Board.GetIsHavePossibleBuildFacilityMapBoard() =>
            [
                (ZidObjectMapBoard.BuildMarker, "co_115"),
                goOn,
            ],
            State.DeployFacilityAndSelectNextMap => [goOn],
            State.ActiveFacility => [(ZidImageManager.Invisible, "co_118")],
            _ => [],
        };

        m_objProgressContents.SetActive(lines.Length > 0);
        m_objProgressInstance_2.SetActive(lines.Length > 1);
        // Zip stops at the shorter side, so with one line only the first row is filled and the
        // second, hidden above, keeps its old content.
        foreach (var (row, line) in new[] { m_objProgressInstance_1, m_objProgressInstance_2 }.Zip(lines))
        {
            row.SetImage(line.Icon);
            row.SetTextID(line.TextId);
            // A line without a visible icon is centred; one with a marker starts at the left,
            // beside it.
            row.m_txt?.Align = line.Icon == ZidImageManager.Invisible ? Align.Center : Align.Left;
        }
    }

    void ShowWalk(bool isShown)
    {
        m_objMove.SetActive(isShown);
        // The walk comes as soon as the player picks a cell: its steps and words are made while the board shows.
        if (!isShown)
        {
            App.Expect(m_objMove, withHiddenParts: true);
            return;
        }
        // Steps appear one after another, 0.15 seconds apart: the first at 0.15, the third at
        // 0.45.
        foreach (var (index, step) in m_listMovePath.Index())
        {
            step.SetActive(false);
            SetDelayActive(step, true, StepTime * (index + 1));
        }
        // The delay equals the last step's own, so the pulse starts as that step appears: with
        // five steps, at 0.75 seconds. The list must hold at least one step, or the index from the
        // end throws.
        ZidUtil.SetDefaultScaleAction(this, m_listMovePath[^1], 1f, PulseScale, StepTime * m_listMovePath.Count);
    }

    void ShowInvasionBanner(bool isShown)
    {
        m_imgInvasion.SetActive(isShown);
        if (isShown)
            ZidUtil.PlayUIAnimation(UIAnimationType.FadeInAndOutUI, m_imgInvasion);
    }

    /// <summary>
    /// When hiding, the node stays active for as long as the fade lasts, since switching it off at
    /// once would cut the fade short. Interactable changes immediately, so the fading button takes
    /// no taps.
    /// </summary>
    void ShowInstantCloseButton(bool isShown)
    {
        SetDelayActive(m_btnInstantClosePopup, isShown, isShown ? 0f : UI_OPEN_ACTION_TIME);
        FadeTo(m_btnInstantClosePopup, isShown);
        m_btnInstantClosePopup.Interactable = isShown;
    }

    void ShowSubQuestIntro(bool isShown)
    {
        // Hidden first in every case, so that missing quest data leaves no old text showing and
        // the delayed appearance below starts from a hidden node.
        m_objSubQuestIntro.SetActive(false);
        if (!isShown || Quest.GetSubQuestData() is not { } subQuest || Quest.GetQuestData() is not { } quest)
            return;

        Images.SetIconImage(m_imgSubQuestIntroReward, subQuest.m_eRewardValueType);
        Texts.SetText(m_txtSubQuestIntroTitle, "co_100");
        ZidTextManager.SetTextOrigin(
            m_txtSubQuestIntroDesc,
            Quest.GetQuestDesc(quest, QuestConditionPropertiesType.Sub)
        );
        Texts.SetText(
            m_txtSubQuestIntroReward,
            "co_99",
            Texts.GetTextValueType(subQuest.m_eRewardValueType),
            ZidTextManager.GetTextNum(subQuest.m_iRewardValue)
        );
        // Appearance, pulse and sound share one delay so that they happen together; change it for
        // all three.
        SetDelayActive(m_objSubQuestIntro, true, SubQuestIntroDelay);
        ZidUtil.SetDefaultScaleAction(this, m_objSubQuestIntro, 1f, PulseScale, SubQuestIntroDelay);
        Audio.PlaySFX("sfxAttackEnter", SubQuestIntroDelay);
    }

    /// <summary>
    /// Shows the floor left and the floor reached, slides from one to the other, and then calls
    /// ChangeNextState. Floor 5 slides from 4 to 5: the fade, 0.4 seconds of sliding, then 1 second
    /// of rest. On floor 1 both labels read 1 and there is no slide, so the rest follows the fade
    /// directly.
    /// </summary>
    void StartMoveNextFloor()
    {
        (m_objMoveNextFloor.IsActive, m_objMoveNextFloor.Alpha) = (true, 0f);
        FadeTo(m_objMoveNextFloor, true);

        int floor = ChallengeProcessData.GetChallengeFloor();
        ZidTextManager.SetTextOrigin(m_txtBeforeFloor, Texts.GetTextFloor(Math.Max(1, floor - 1)));
        ZidTextManager.SetTextOrigin(m_txtNextFloor, Texts.GetTextFloor(floor));
        // Put back to the start, because the last slide left the set moved by FloorHeight.
        m_objFloorDescSet.Position = Vector2.Zero;

        float arrival = UI_OPEN_ACTION_TIME;
        if (floor > 1)
        {
            SetLocalMove(m_objFloorDescSet, Vector2.UnitY * FloorHeight, FloorSlideTime, UI_OPEN_ACTION_TIME);
            arrival += FloorSlideTime;
        }
        // The pulse waits for arrival, the moment at which the fade and any slide are over.
        ZidUtil.SetDefaultScaleAction(this, m_objFloorSet, 1f, PulseScale, arrival);
        SetDelayFunc(ChangeNextState, arrival + FloorIdleTime);
    }
}
