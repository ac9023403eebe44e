/*
 * Runs the stage selection popup as a small state machine, with the menu as one state and each
 * mode as another. Init decides which modes are on offer and fills their panels, then puts the
 * popup in the menu state without animation. Touches go through TouchMenu, which either shows a
 * refusal or calls ChangeState; going back calls ChangeState too. ChangeState records the state
 * first, then slides the menu, fades the panels, and sets the heading, back button and guide to
 * match. The Modes table ties each state to its entry, panel and title.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The step between the party and a run: a menu of the game's modes, and a panel of stage cards for each.</summary>
public sealed partial class ZidPopupSelectStage : ZidObjectPopup
{
    public required Node m_objMenu;
    public required ModeMenuEntry m_objQuestMenu;
    public required ModeMenuEntry m_objContractMenu;
    public required ModeMenuEntry m_objChallengeMenu;
    public required ModeMenuEntry m_objServivalMenu;
    public required ModeMenuEntry m_objCompetitionMenu;
    public required Button m_btnBack;
    public required ZidObjectActionUI m_objTitle;
    public required Image m_imgTitle;
    public required Label m_txtTitle;
    public required Node m_objContract;
    public required Node m_objSelectStageInstanceContractPos;
    public required Node m_objTab;
    public required Node m_objTabUnitContents;
    public required Node m_objTabUnit;
    public required Image m_imgTabUnit;
    public required Node m_objTabUnitCaption;
    public required Label m_txtTabUnitCaption;
    /// <summary>
    /// ChangeState sets this along with the visuals. Writing it elsewhere would leave ShownMode at
    /// odds with what is on screen.
    /// </summary>
    public SelectStageStateType m_eSelectStageStateType;

    static CommonUserData Account => User.m_CommonUserData;

    /// <summary>
    /// Built on first use, because the entries and panels it holds are required members that are
    /// set as the popup is created. The order matters: SlideMenu uses it to choose the side each
    /// entry leaves by. A new mode needs a row here to be slid, faded and resized with the rest.
    /// </summary>
    Mode[] Modes =>
        field ??= [
            new(SelectStageStateType.Quest, m_objQuestMenu, m_objQuest, "co_180"),
            new(SelectStageStateType.Contract, m_objContractMenu, m_objContract, "co_182"),
            new(SelectStageStateType.Challenge, m_objChallengeMenu, m_objChallenge, "co_184"),
            new(SelectStageStateType.Servival, m_objServivalMenu, m_objServival, "co_236"),
            new(SelectStageStateType.Competition, m_objCompetitionMenu, m_objCompetition, "co_94"),
        ];

    /// <summary>
    /// Null in the menu state, which has no row in the table. Callers take null to mean that the
    /// menu is showing.
    /// </summary>
    Mode? ShownMode => Array.Find(Modes, mode => mode.State == m_eSelectStageStateType);

    public static ZidPopupSelectStage CreatePopup()
    {
        var popup = Popups.CreatePopup<ZidPopupSelectStage>(PopupType.SelectStage);
        popup.OpenActionWithLoad();
        return popup;
    }

    public override void Init()
    {
        base.Init();
        m_objTitle.InitActionUI(UIActionType.Down, UIActionType.Up);
        // Comes before the offers below, which count the stage IDs in those lists.
        Account.CheckAndUpdateValidSelectStageIDList();
        Offer(m_objQuestMenu, StageType.Common_1, InitQuest);
        Offer(m_objContractMenu, StageType.Contract, () => SetSelectStageInstance(StageType.Contract));
        Offer(m_objChallengeMenu, PlayerFormulas.GetUseChallengeStageType(), InitChallenge);
        Offer(m_objServivalMenu, StageType.Servival, InitServival);
        Offer(m_objCompetitionMenu, StageType.Competition, InitCompetition);

        // The spread takes each mode's panel from the table, including those of modes that are not
        // offered.
        foreach (var part in (Node[])[m_objMenu, m_objTitle, m_objTab, .. Modes.Select(mode => mode.Panel)])
            AddResolutionObject(part);
        // Runs after the panels are filled. Direct means a time of zero, so the popup starts in
        // the menu without a visible transition.
        ChangeState(SelectStageStateType.Menu, direct: true);
        m_GameObjBackInstance?.SetCustomBackFunction(ProcessBackKeyForPopupBack);

        // A mode with no stage IDs has its entry hidden and its panel left unfilled. The panel is
        // filled just once the entry is active, so code that touches a panel later must allow for
        // one that was never set up.
        static void Offer(ModeMenuEntry entry, StageType type, Action initPanel)
        {
            entry.SetActive(Account.GetSelectStageIDList(type).Count > 0);
            if (entry.Node.IsActive)
                initPanel();
        }
    }

    /// <summary>
    /// The base call goes first, and the page heights are then taken from the popup's node.
    /// </summary>
    public override void InitResolution()
    {
        base.InitResolution();
        ReachDown();
    }

    /// <summary>
    /// The pages keep their tops under the title, and reach down to the bottom of the screen: the quest page's footer
    /// goes with it, where a lesson's box covers it whole rather than cutting its row in half, and so do the guide and
    /// the rankings.
    /// </summary>
    void ReachDown()
    {
        foreach (var page in (Node[])[m_objMenu, m_objTab, .. Modes.Select(mode => mode.Panel)])
            page.Height = Node.Height;
    }

    /// <summary>
    /// The tutorial trigger waits until the opening has ended, rather than firing while the popup
    /// is still moving.
    /// </summary>
    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        Tutorial.ActiveTutorialTrigger(TriggerType.OpenSelectStage);
    }

    public SelectStageStateType GetSelectStageStateType() => m_eSelectStageStateType;

    /// <summary>
    /// Moves from any state to any other, and may be called again with the same one. Direct swaps
    /// the animation time for zero.
    /// </summary>
    public void ChangeState(SelectStageStateType state, bool direct = false)
    {
        // Stops what an earlier change left running, since its moves and fades act on the same
        // nodes as the new ones.
        StopAllAction();
        // Must be set before ShownMode is read below, and before EnterMode and SetTabUnit, which
        // depend on it.
        m_eSelectStageStateType = state;
        float time = direct ? 0f : UI_OPEN_ACTION_TIME;
        SlideMenu(state == SelectStageStateType.Menu, time);

        var shown = ShownMode;
        // Each panel is visited, not just the old and new ones. In the menu state shown is null,
        // no panel matches, and all of them fade out.
        foreach (var mode in Modes)
            this.FadeActive(mode.Panel, mode == shown, time);
        if (shown is null)
            m_objTitle.CloseAction();
        else
            EnterMode(shown);
        SetDelayActive(m_btnBack, shown is not null, time);

        // The pattern fails on null, so the guide is away both in the menu and in the contract
        // mode.
        bool hasGuide = shown is { State: not SelectStageStateType.Contract };
        SetLocalMoveInParent(
            m_objTabUnitContents,
            m_objTab,
            new Vector2(0f, hasGuide ? 0f : -POPUP_OUT_OFFSET_Y),
            time
        );
        if (hasGuide)
            SetTabUnit();
    }

    /// <summary>The entries leave to alternate sides.</summary>
    void SlideMenu(bool isIn, float time)
    {
        // With all five on offer, the signs of x run minus, plus, plus, minus, plus: the first two
        // entries use the opposite of side, and side flips after each. A hidden entry does not
        // flip it, so the entries that remain still take turns: without Contract, the signs are
        // minus, minus, plus, minus.
        float side = 1f;
        foreach (var (state, entry, _, _) in Modes)
        {
            // Set before the hidden entries are skipped, so the buttons of all entries follow the
            // menu's state, and none takes a touch while sliding out.
            entry.m_btnMenu.Interactable = isIn;
            if (!entry.Node.IsActive)
                continue;
            bool turnsFirst = state is SelectStageStateType.Quest or SelectStageStateType.Contract;
            float x = POPUP_OUT_OFFSET_X * (turnsFirst ? -side : side);
            SetLocalMove(entry.m_objContents, new Vector2(isIn ? 0f : x, 0f), time);
            side = -side;
        }
        // The menu appears at once when coming in, but is switched off after the slide when
        // leaving, or the movement would not be seen.
        SetDelayActive(m_objMenu, isIn, isIn ? 0f : time);
    }

    /// <summary>
    /// The mode's icon leads its name as the heading's emblem, so that it does not stand in the corner across from the
    /// back button and pass for a button itself.
    /// </summary>
    void PlaceTitleEmblem()
    {
        const float Gap = 12f;
        float icon = m_imgTitle.Node.Width;
        // The name counts at its preferred width, up to what the label has left beside the icon
        // and gap, so a long name does not push the emblem further out.
        float text = Math.Min(m_txtTitle.PreferredWidth, m_txtTitle.Node.Width - icon - Gap);
        // Centres icon, gap and name as one group. With an icon of 60 and a name of 200, the group
        // is 272 wide; the icon's centre goes to -(12 + 200) / 2 = -106 and the name's to (60 +
        // 12) / 2 = 36.
        m_imgTitle.Node.Position = m_imgTitle.Node.Position with { X = -(Gap + text) / 2f };
        m_txtTitle.Node.Position = m_txtTitle.Node.Position with { X = (icon + Gap) / 2f };
    }

    /// <summary>
    /// The title and image are set before PlaceTitleEmblem, which measures the name. Contract has
    /// no case in the switch, so it gets just the heading and the stage cards.
    /// </summary>
    void EnterMode(Mode mode)
    {
        m_objTitle.OpenAction();
        Texts.SetText(m_txtTitle, mode.TitleID);
        Images.SetImage(m_imgTitle, GetModeIcon(mode.State));
        PlaceTitleEmblem();
        switch (mode.State)
        {
            case SelectStageStateType.Quest:
                Tutorial.ActiveTutorialTrigger(TriggerType.EnterSelectStageQuest);
                break;
            case SelectStageStateType.Challenge:
                m_RankChallenge.UpdateAnimation();
                Tutorial.ActiveTutorialTrigger(TriggerType.EnterSelectStageChallenge);
                break;
            case SelectStageStateType.Servival:
                m_RankServival.UpdateAnimation();
                Tutorial.ActiveTutorialTrigger(TriggerType.EnterSelectStageServival);
                break;
            case SelectStageStateType.Competition:
                UpdateOpenCompetition(direct: false);
                Tutorial.ActiveTutorialTrigger(TriggerType.EnterSelectStageCompetition);
                break;
        }
        SetOpenSelectStageInstance(GetVisibleStageType());
    }

    /// <summary>
    /// Builds the image name from the enum member's name, as in imgSelectStageQuestIcon, so
    /// renaming a member also changes the image it asks for.
    /// </summary>
    static string GetModeIcon(SelectStageStateType state) => $"imgSelectStage{state}Icon";

    /// <summary>
    /// Picks the guide's unit, place and line for the current state. The completed challenge has to
    /// come before the plain Challenge arm, which would otherwise catch it. Modes with no arm of
    /// their own get unit 0, which hides the guide.
    /// </summary>
    void SetTabUnit()
    {
        var (unitId, place, caption) = m_eSelectStageStateType switch
        {
            SelectStageStateType.Quest => (QUEST_STAGE_EVENT_UNIT_ID, m_objTabUnitPosForQuest, DrawQuestTip()),
            SelectStageStateType.Challenge when ChallengeProcessData.GetIsComplete() => (
                QUEST_STAGE_EVENT_UNIT_ID,
                m_objTabUnitPosForChallenge,
                Texts.GetText("td_101_e")
            ),
            SelectStageStateType.Challenge => (
                CHALLENGE_STAGE_EVENT_UNIT_ID,
                m_objTabUnitPosForChallenge,
                DrawLine("td", 101, 200)
            ),
            _ => (0, m_objTabUnit, ""),
        };
        m_objTabUnit.SetActive(unitId > 0);
        if (unitId <= 0 || Tables.GetUnitData(unitId) is not { } unit)
            return;

        // The sprite is loaded before SetUnitImage puts the unit on the image.
        Images.LoadUnitSprite(unitId, ImageLoadPathType.UI);
        unit.SetUnitImage(m_imgTabUnit, UnitImageType.Group);
        m_objTabUnit.Position = place.Position;
        ZidUtil.PlayUIAnimation(UIAnimationType.UnitIdle, m_imgTabUnit);
        ZidUtil.SetDefaultScaleAction(this, m_objTabUnitCaption, 1f, 1.3f);
        ZidTextManager.SetTextOrigin(m_txtTabUnitCaption, caption);
    }

    static string DrawLine(string prefix, int first, int last) => Pick(Texts.GetTextRange(prefix, first, last));

    /// <summary>
    /// An empty list gives an empty caption instead of reaching PickRandom with nothing to pick.
    /// </summary>
    static string Pick(List<string> lines) => lines is [_, ..] ? lines.PickRandom() : "";

    static string DrawQuestTip() => Pick(GetQuestTips());

    /// <summary>
    /// The receptionist's tips. The one that asks for a fuller Reputation gauge gives way, once it is full, to news of
    /// the promotion quest, or at the top rank, where no promotion is left, to a word of praise.
    /// </summary>
    public static List<string> GetQuestTips()
    {
        var lines = Texts.GetTextRange("td", 1, 100);
        var (reputation, goal) = Account.GetNowAndMaxReputation();
        // The tip is found by comparing texts, as the list carries no IDs. If it is not there,
        // IndexOf gives -1 and the list goes back unchanged.
        int gauge = lines.IndexOf(Texts.GetText(ReputationTip));
        if (reputation >= goal && gauge >= 0)
        {
            bool isTop = Account.GetNowStageLevel() >= CommonUserData.GetMaxStageLevel();
            // The suffix makes the key: td_2_top at the highest stage level, td_2_full below it.
            lines[gauge] = Texts.GetText(ReputationTip + (isTop ? "_top" : "_full"));
        }
        return lines;
    }

    /// <summary>The tip about the Reputation gauge, which holds only while the gauge has room.</summary>
    const string ReputationTip = "td_2";

    /// <summary>
    /// A non-null second argument is the popup that refuses entry, so the mode opens when the
    /// recruited unit requirement is met.
    /// </summary>
    public void TouchQuestMenu() =>
        TouchMenu(
            SelectStageStateType.Quest,
            User.GetIsSelectNeedQuestRecruitUnitNum() ? null : CommonPopupDescType.NeedQuestRecruitUnitNum
        );

    public void TouchContractMenu() => TouchMenu(SelectStageStateType.Contract);

    public void TouchChallengeMenu() =>
        TouchMenu(
            SelectStageStateType.Challenge,
            ChallengeProcessData.GetIsPossibleEnterChallengeMenu()
                ? null
                : CommonPopupDescType.NeedChallengeUseGuildPoint
        );

    public void TouchServivalMenu() =>
        TouchMenu(
            SelectStageStateType.Servival,
            ServivalProcessData.GetIsPossibleEnterServivalMenu() ? null : CommonPopupDescType.NeedServivalContractMember
        );

    public void TouchCompetitionMenu() => TouchMenu(SelectStageStateType.Competition);

    void TouchMenu(SelectStageStateType state, CommonPopupDescType? refusal = null)
    {
        // A change of state stops the popup's actions, which would strand it halfway in.
        if (m_ePopupState != PopupState.Idle)
            return;
        // The sound plays for a refusal as well as for a change of state, but not when the popup
        // is busy.
        Audio.PlaySFX(SFXType.TouchButton);
        if (refusal is { } message)
            ZidPopupCommon.CreateCommonPopup(message);
        else
            ChangeState(state);
    }

    /// <returns>Whether it went back from a mode to the menu.</returns>
    public bool ProcessBackKey()
    {
        // False has two meanings, controls locked or already at the menu, so a caller that acts on
        // false must test the lock for itself.
        if (Lobby.m_bLockControl || ShownMode is null)
            return false;
        ChangeState(SelectStageStateType.Menu);
        return true;
    }

    public void ProcessBackKeyForPopupBack()
    {
        // The lock is tested here first, because ProcessBackKey also returns false when locked,
        // and the popup would then close. From a mode this goes back to the menu, and from the
        // menu it closes the popup.
        if (!Lobby.m_bLockControl && !ProcessBackKey())
            ClosePopupByManager();
    }

    public void TouchBack()
    {
        // The sound follows the result, so a touch that changes nothing stays silent.
        if (ProcessBackKey())
            Audio.PlaySFX(SFXType.TouchButton);
    }

    /// <summary>
    /// Reaches the stage cards of all types and the quest tabs. The menu entries and the back
    /// button are not among them.
    /// </summary>
    public void LockAllControl()
    {
        foreach (var card in m_dictSelectStageInstance.Values.SelectMany(cards => cards))
            card.LockAllControl();
        foreach (var tab in m_dictSelectStageTabButton.Values)
            tab.LockAllControl();
    }

    /// <summary>
    /// Being a record, it can be taken apart by position, as SlideMenu does, so the order of its
    /// parameters matters there.
    /// </summary>
    sealed record Mode(SelectStageStateType State, ModeMenuEntry Entry, Node Panel, string TitleID);
}
