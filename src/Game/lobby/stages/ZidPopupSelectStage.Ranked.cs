/*
 * Fills the challenge and survival panels from the player's progress, and feeds their
 * leaderboards. InitChallenge and InitServival, run from Init for the modes on offer, each set the
 * cards, the board, the menu entry's marks and a gauge whose milestones PlaceStep spreads along
 * its width. ResetChallenge clears the progress and fills the challenge panel anew. Scores come in
 * through SetRankData, and OnUpdate fades both boards whenever a window opens or closes over the
 * page.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The two modes with a gauge of milestones and a leaderboard: the challenge and survival.
public sealed partial class ZidPopupSelectStage
{
    public required Node m_objChallenge;
    public required Node m_objSelectStageInstanceChallengePos;
    public required ZidRank m_RankChallenge;
    public required ZidObjectGauge m_gaugeChallenge;
    public required Node m_objChallengeGaugeStepPos;
    public required Node m_objTabUnitPosForChallenge;
    public required Node m_objCompleteChallenge;

    public required Node m_objServival;
    public required Node m_objSelectStageInstanceServivalPos;
    public required ZidRank m_RankServival;
    public required Label m_txtServivalTopScore;
    public required ZidObjectGauge m_gaugeServival;
    public required Node m_objServivalGaugeStepPos;

    /// <summary>
    /// The state last applied to the boards, compared at each update so that a fade starts on a
    /// change and not on every pass.
    /// </summary>
    bool m_bIsRankBehind;

    static ChallengeProcessData Challenge => User.GetChallengeProcessData();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        StepRanksBack();
    }

    /// <summary>
    /// A window opened over the page, as the note that a player without a place on a board gets, covers the middle of
    /// its rankings: they step back while it is open, rather than show their ribbon in halves around it, as the guild
    /// hall's screens do. A lesson's box points at the page, and leaves them be.
    /// </summary>
    void StepRanksBack()
    {
        bool isBehind = Popups.GetIsWindowOver(this);
        // Without this return, each update would stop the running fade and start it afresh, so it
        // could not finish.
        if (isBehind == m_bIsRankBehind)
            return;
        m_bIsRankBehind = isBehind;
        // The fade is applied to the parent of each rank node, so whatever shares that parent
        // fades too.
        foreach (var board in (Node?[])[m_RankChallenge.Node.Parent, m_RankServival.Node.Parent])
        {
            // Ends a fade still under way in the other direction before the new one starts, in
            // case the window opens and closes quickly.
            StopAllAction(board, ActionType.FadeUI);
            SetFadeUI(board, isBehind ? 0f : 1f, UI_OPEN_ACTION_TIME);
        }
    }

    static ServivalProcessData Servival => User.GetServivalProcessData();

    /// <summary>
    /// May run more than once, since ResetChallenge calls it again, so whatever it creates must be
    /// cleared first.
    /// </summary>
    void InitChallenge()
    {
        var (isComplete, isPossible) = (
            ChallengeProcessData.GetIsComplete(),
            ChallengeProcessData.GetIsPossibleEnterChallengeMenu()
        );
        var (floor, maxFloor) = (
            ChallengeProcessData.GetChallengeFloor(),
            ZidCalculateUtil.GetChallengeStageMaxFloor()
        );
        // A finished challenge has no next floor to offer, so its cards are left out and the
        // completion node is shown instead.
        if (!isComplete)
            SetSelectStageInstance(PlayerFormulas.GetUseChallengeStageType());
        m_objCompleteChallenge.SetActive(isComplete);
        m_RankChallenge.Init(LeaderboardType.ChallengeStage, true);

        var entry = m_objChallengeMenu;
        string title = Texts.GetText("co_184");
        // The floor joins the title from the second floor on. At floor 1, or once all is complete,
        // the plain title stands.
        ZidTextManager.SetTextOrigin(
            entry.m_txtTitle,
            floor > 1 && !isComplete ? ZidSelectStageInstance.WithFloor(title) : title
        );
        // The new mark lasts while the mode is open and the player is still on the first floor.
        entry.m_objNew.SetActive(isPossible && floor < 2);
        // The lock is tested first, so a locked entry shows its requirement even if the challenge
        // counts as complete.
        if (!isPossible)
            entry.ShowLocked(
                Texts.GetText("co_232", ZidTextManager.GetTextNum(ZidCalculateUtil.GetMinGuildPoitForChallenge()))
            );
        else if (isComplete)
            entry.ShowComplete("co_207");

        // The floor is the one to play next, so the gauge shows one less: on floor 5 of 30 it
        // reads 4 of 30. Completion fills it to 30 of 30.
        m_gaugeChallenge.Init(isComplete ? maxFloor : floor - 1, maxFloor);
        // Clears the marks of an earlier run, which would otherwise pile up under the new ones.
        m_objChallengeGaugeStepPos.DestroyChildren();
        foreach (int special in ZidCalculateUtil.GetChallengeSpecialStageDataIlst().Keys)
            PlaceStep(
                ZidChallengeGaugeStep.CreateChallengeGaugeStep(m_objChallengeGaugeStepPos, special),
                special,
                maxFloor
            );
    }

    /// <summary>
    /// The progress must be cleared before InitChallenge, which reads the floor and completion from
    /// it.
    /// </summary>
    public void ResetChallenge()
    {
        Challenge.ResetChallenge();
        InitChallenge();
    }

    /// <summary>
    /// Unlike InitChallenge, it does not clear the gauge steps, so a second call on the same popup
    /// would add another set.
    /// </summary>
    void InitServival()
    {
        SetSelectStageInstance(StageType.Servival);
        m_RankServival.Init(LeaderboardType.ServivalStage, true);

        var (isPossible, best) = (
            ServivalProcessData.GetIsPossibleEnterServivalMenu(),
            ServivalProcessData.GetTopClearMapNum()
        );
        m_objServivalMenu.m_objNew.SetActive(isPossible && best <= 0);
        if (!isPossible)
            m_objServivalMenu.ShowLocked(Texts.GetText("co_197"));

        var steps = ZidCalculateUtil.GetServivalResultStepList().Values;
        // The last entry is taken as the full gauge, so the list must not be empty and must end
        // with its highest value.
        int goal = steps.Last();
        m_gaugeServival.Init(best, goal);
        foreach (int maps in steps)
            PlaceStep(
                ZidServivalGaugeStep.CreateServivalGaugeStep(m_objServivalGaugeStepPos, maps, maps > 0 && maps < goal),
                maps,
                goal
            );
        Texts.SetText(m_txtServivalTopScore, "co_2", ZidTextManager.GetTextNum(best));
    }

    /// <summary>
    /// Measures from the gauge's centre. On a gauge 600 wide, value 10 of 30 gives 600 * 10 / 30 -
    /// 300 = -100, value 0 gives -300 and value 30 gives 300. A goal of zero or a step without a
    /// parent leaves the position as it was, which also avoids dividing by zero.
    /// </summary>
    static void PlaceStep(Node step, int value, int goal)
    {
        if (goal > 0 && step.Parent is { } gauge)
            step.Position = new Vector2(gauge.Width * value / goal - gauge.Width / 2f, 0f);
    }

    /// <summary>
    /// Routes scores to the board of their type and ignores other types. Null scores are handed on
    /// as they are, so ZidRank has to deal with them.
    /// </summary>
    public void SetRankData(
        LeaderboardType type,
        LeaderboardScore? myScore,
        SortedDictionary<int, LeaderboardScore>? scores
    )
    {
        if (type == LeaderboardType.ServivalStage)
            m_RankServival.SetRankData(myScore, scores);
        else if (type == LeaderboardType.ChallengeStage)
            m_RankChallenge.SetRankData(myScore, scores);
    }

    public void UpdateRankProfile()
    {
        m_RankChallenge.UpdateRankProfile();
        m_RankServival.UpdateRankProfile();
    }
}
