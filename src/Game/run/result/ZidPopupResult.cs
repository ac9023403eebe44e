/*
 * Runs the result as a queue of steps, from building the popup ahead to handing control back. Init
 * copies the party, closes the run and has InitResultState queue the steps that apply.
 * ChangeNextState takes the next one, moves the old panel out, brings the new one up and calls its
 * Open; a touch on either next button leads back there. When End comes up, EndResult pays what is
 * left and goes on to the battle's end or the lobby. The steps share Totals and
 * m_eResultStateType, the step now on show.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The end of a run or an automatic quest: a series of steps, each of which shows and pays one kind of reward.</summary>
public sealed partial class ZidPopupResult : ZidObjectPopup, IWholeScreen
{
    /// <summary>The run is over: what the battle's ticker still told goes as the result comes.</summary>
    bool IWholeScreen.EndsTheScreenUnder => true;

    /// <summary>How long a step's panel is on show before its reward appears.</summary>
    const float RevealDelay = 1f;
    const float LoseMusicFadeTime = 2f;

    public required Node m_objBackdrop;
    public required Node m_objTitleTop;
    public required Label m_txtTitle;
    public required Node m_objNext;
    public required Node m_objNextContents;
    public required Button m_btnNext;
    public required Label m_txtNext;
    public required Button m_btnNextByIntro;
    public required Image m_imgNextByIntro;
    public ResultType m_eResultType;
    public ResultStateType m_eResultStateType;

    /// <summary>
    /// Holds only the steps still to come, for the one on show has been taken out.
    /// </summary>
    readonly Queue<ResultStateType> m_listResultStateType = [];
    ResultRewardTotalData m_ResultRewardTotalData = new(1);

    /// <summary>The party as it set out, by unit ID: whether that hero has a contract.</summary>
    OrderedDictionary<int, bool> m_dictEquipUnitID = [];

    static CommonUserData Account => User.m_CommonUserData;

    ResultRewardTotalData Totals => m_ResultRewardTotalData;
    bool IsWin => m_eResultType == ResultType.Win;

    /// <summary>
    /// Gives null and opens nothing when there are no totals, so callers must allow for that.
    /// </summary>
    public static ZidPopupResult? CreateResult(ResultType type, ResultRewardTotalData? totals) =>
        totals is null
            ? null
            : Popups.OpenPopup<ZidPopupResult>(
                PopupType.Result,
                popup => popup.Init(type, totals),
                isPossibleBack: false
            );

    /// <summary>
    /// Builds the result ahead, once, for a scene that ends with one, with the title that a win of the stage pops in with,
    /// the rows of the bonus that it offers first and the guide who offers it written on it; fetches the music of a win;
    /// and makes the pictures of the party, who stand in its first frame.
    /// </summary>
    public static void KeepReady()
    {
        Prefabs.KeepReady<ZidPopupResult>(
            App.Scene.Root,
            prepare: result =>
            {
                result.WriteIntroTitle(isWin: true);
                result.WriteRewardAdRows();
                ZidRewardAdInfo.SetGuideImage(result.m_imgRewardAdUnit);
            },
            rebuilds: false
        );
        Audio.PreloadBGM(BGMType.Result_Win);
        // This node is not added to the scene here. It only serves as a parent for the figures
        // whose pictures are asked for ahead.
        var party = new Node("objParty");
        foreach (int unitId in User.GetSelectPartyData().m_dictEquipUnitID.Keys)
        {
            if (Tables.GetUnitData(unitId, false) is { } unit)
                Images.ExpectImage(AddIntroFigure(party), unit.GetUnitImageName(UnitImageType.Group));
        }
    }

    public void Init(ResultType type, ResultRewardTotalData totals)
    {
        (m_eResultType, m_ResultRewardTotalData) = (type, totals);

        // Closing the run sends the hired heroes home, and they have their share of the rewards to come.
        m_dictEquipUnitID = new(User.GetSelectPartyData().m_dictEquipUnitID);
        // Needs the party and the totals set above, and the win counts as they stand before
        // SetIngameEndData.
        InitIncreaseTrustUnit();
        if (GetIsIngameResult())
            User.SetIngameEndData(IsWin);

        m_objBackdrop.IsActive = !GetIsIngameResult();
        Texts.SetText(m_txtNext, "co_117");
        Texts.SetText(m_txtTitle, "co_117");
        // Parks these panels out of view for their slide in. The intro and star piece panels must
        // stay off the list: ChangeNextState does not move them, so they would open off screen.
        foreach (
            var panel in new[]
            {
                m_objRewardAd,
                m_objTrust,
                m_objScoreAndRank,
                m_objReputation,
                m_objBag,
                m_objStartPoint,
            }
        )
            SetCloseStateUIAction(panel);
        m_objTitleTop.Alpha = 0f;
        SetEnableIntroNextButton(false);
        SetCloseNextButtomAction(0f);
        InitResultState();
        ChangeNextState();
        if (IsWin)
            Tutorial.ActiveTutorialTrigger(TriggerType.ResultWin);
    }

    public bool GetIsIngameResult() => m_eResultType != ResultType.AutoQuest;

    public override void OpenAction()
    {
        SetActive(true);
        m_ePopupState = PopupState.Idle;
        InitResolution();
        OpenBackAction();
        PlayOpenActionSound();
        // A lost run fades the music out and starts none, while a win and an automatic quest both
        // get the winning music.
        if (m_eResultType == ResultType.Lose)
            Audio.SetBGMVolume(0f, LoseMusicFadeTime);
        else
            Audio.PlayBGM(BGMType.Result_Win);
    }

    /// <summary>
    /// Makes a fresh Step at each call, so nothing can be remembered in one. A state without a
    /// panel, such as End, gives null, which ChangeNextState takes as the end.
    /// </summary>
    Step? GetStep(ResultStateType state) =>
        state switch
        {
            ResultStateType.Intro => new(m_objIntro, null, InitIntro, OpenIntro),
            ResultStateType.RewardAd => new(m_objRewardAd, "co_13", InitRewardAd, OpenRewardAd),
            ResultStateType.ScoreAndRank => new(m_objScoreAndRank, "co_192", InitScoreAdnRank, OpenScoreAndRank),
            ResultStateType.GuildSubAbility => new(
                m_objGuildSubAbility,
                "co_102",
                InitGuildSubAbility,
                OpenGuildSubAbility
            ),
            ResultStateType.Reputation => new(m_objReputation, "co_267", InitReputation, OpenReputation),
            ResultStateType.Trust => new(m_objTrust, "co_114", InitTrust, OpenTrust),
            ResultStateType.StarPiece => new(m_objStarPiece, "co_193", InitStarPiece, OpenStarPiece),
            ResultStateType.Bag => new(m_objBag, "co_194", InitBag, OpenBag),
            ResultStateType.StartPoint => new(m_objStartPoint, "co_195", InitStartPoint, OpenStartPoint),
            _ => null,
        };

    bool GetIsNeeded(ResultStateType state)
    {
        // Null for an automatic quest, which rules out the intro, score, badge and trust steps.
        var stage = GetIsIngameResult() ? User.GetStageData() : null;
        return state switch
        {
            ResultStateType.Intro => stage is not null,
            ResultStateType.RewardAd => GameManager.m_eSubSceneType != SubSceneType.Tutorial,
            ResultStateType.ScoreAndRank => stage is not null
                && (stage.GetIsServivalStageType() || (IsWin && stage.GetIsChallengeStageType())),
            ResultStateType.GuildSubAbility => stage is not null && GetIsListed(ValueType.GuildSubAbilityID),
            ResultStateType.Reputation => GetIsEarned(ValueType.Reputation),
            ResultStateType.Trust => stage is not null && m_dictIncreaseTrustUnit.Count > 0,
            ResultStateType.StarPiece => GetIsEarned(ValueType.Currency_StarPiece) || GetIsEarned(ValueType.GuildPoint),
            ResultStateType.Bag => GetIsListed(ValueType.RandomBag) || GetIsListed(ValueType.BagPoint),
            ResultStateType.StartPoint => GetIsEarned(ValueType.StartPoint),
            _ => state == ResultStateType.End,
        };
    }

    bool GetIsEarned(ValueType type) => Totals.GetRewardValue(type) > 0;

    /// <summary>
    /// Counts entries where GetIsEarned looks at the value, because badge and bag entries are IDs,
    /// whose size says nothing about an amount.
    /// </summary>
    bool GetIsListed(ValueType type) => Totals.GetRewardList(type).Count > 0;

    void InitResultState()
    {
        // GetValues returns the states by numeric value, so the enum's numbers set the order of
        // the steps and also decide on which side of Reputation each falls in the two rounds of
        // Init.
        foreach (var state in Enum.GetValues<ResultStateType>().Where(GetIsNeeded))
            m_listResultStateType.Enqueue(state);
        InitSteps(state => state < ResultStateType.Reputation);
        if (!m_listResultStateType.Contains(ResultStateType.RewardAd))
            InitLaterSteps();
    }

    /// <summary>These show the final totals, and so wait for the answer to the bonus.</summary>
    void InitLaterSteps() => InitSteps(state => state >= ResultStateType.Reputation);

    void InitSteps(Func<ResultStateType, bool> isDue)
    {
        // Walks the queue without taking from it, so the steps are still there for
        // ChangeNextState. End has no Step and is passed over.
        foreach (var state in m_listResultStateType.Where(isDue))
            GetStep(state)?.Init();
    }

    void ChangeNextState()
    {
        // With the queue empty a further call stops here, before the button, the panel or the
        // state is touched.
        if (!m_listResultStateType.TryDequeue(out var next))
            return;
        // A step starts without the button, and one that wants it calls SetOpenNextButtomAction
        // itself.
        SetCloseNextButtomAction(POPUP_OPEN_ACTION_TIME);
        if (m_eResultStateType == ResultStateType.Intro)
            CloseIntro();
        else if (GetStep(m_eResultStateType) is { } left)
            CloseResultStateObject(left.Panel);

        // Set only after the old panel has been closed, as the lines above still need the state
        // being left.
        m_eResultStateType = next;
        if (GetStep(next) is not { } step)
        {
            EndResult();
            return;
        }
        step.Panel.IsActive = true;
        if (step.TitleId is not null)
        {
            Texts.SetText(m_txtTitle, step.TitleId);
            SetFadeUI(m_objTitleTop, 1f, UI_OPEN_ACTION_TIME);
        }

        // The intro fades in, and the heroes' rows slide in one by one.
        if (next is not (ResultStateType.Intro or ResultStateType.StarPiece))
            SetOpenStateUIAction(step.Panel);
        // Comes last, so that the delays in Open count from the start of the slide.
        step.Open();
    }

    void SetCloseStateUIAction(Node panel)
    {
        StopAllAction(panel);
        panel.X = POPUP_OUT_OFFSET_X;
        panel.IsActive = false;
    }

    void SetOpenStateUIAction(Node panel)
    {
        Audio.PlaySFX(SFXType.OpenPopup);
        panel.X = POPUP_OUT_OFFSET_X;
        SetLocalMove(panel, panel.Position with { X = 0f }, POPUP_OPEN_ACTION_TIME);
    }

    /// <summary>
    /// Panels leave to the left and enter from the right. Earlier actions are stopped first, so
    /// that a slide still under way does not pull the panel back, and the panel is switched off
    /// only when its own slide is over.
    /// </summary>
    public void CloseResultStateObject(Node panel)
    {
        StopAllAction(panel);
        SetLocalMove(panel, panel.Position with { X = -POPUP_OUT_OFFSET_X }, POPUP_OPEN_ACTION_TIME);
        SetDelayActive(panel, false, POPUP_OPEN_ACTION_TIME);
    }

    void SetOpenNextButtomAction()
    {
        SetLocalMove(m_objNextContents, Vector2.Zero, POPUP_OPEN_ACTION_TIME);
        m_btnNext.Interactable = true;
        ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_btnNext);
    }

    void SetCloseNextButtomAction(float time)
    {
        SetLocalMove(m_objNextContents, new Vector2(0f, -POPUP_OUT_OFFSET_Y), time);
        // Takes effect at once and not at the end of the slide, so a second touch on the leaving
        // button cannot skip a step.
        m_btnNext.Interactable = false;
    }

    void SetEnableIntroNextButton(bool enable) =>
        m_btnNextByIntro.Node.IsActive = m_btnNextByIntro.Interactable = m_imgNextByIntro.Node.IsActive = enable;

    public void TouchNextByIntro()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // InitBag has already paid the new bags, so they count here. The step is not left: the
        // player has to touch again, and the check is made anew until no bag is over.
        if (m_eResultStateType == ResultStateType.Bag && Account.GetOverCustomBagNum() > 0)
        {
            ZidPopupDeleteBag.CreateDeleteBagPopup();
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.OverBag);
        }
        else if (m_eResultStateType == ResultStateType.ScoreAndRank && !m_bRecordScoreComplete)
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.FailRecordScoreState).SetOkAndCancelButton(LeaveStep);
        else
            LeaveStep();
    }

    void LeaveStep()
    {
        // Switched off first, so that a touch cannot pass over the next step before its reward is
        // out. A step that uses the button switches it on again.
        SetEnableIntroNextButton(false);
        ChangeNextState();
    }

    public void TouchNext()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ChangeNextState();
    }

    void EndResult()
    {
        // Catches rewards whose step did not get to pay. It empties Totals, so the same call from
        // OnQuit has nothing more to pay.
        PayRemainingRewards();
        if (GetIsIngameResult())
        {
            Battle.ChangeIngameEnd();
            return;
        }
        // Reached only after an automatic quest, where the popup closes itself. After a run
        // Battle.ChangeIngameEnd takes over instead.
        Lobby.m_UIUnitSetting?.UpdateDeck(LobbyStateType.None, true);
        Audio.PlayBGM(BGMType.UnitSetting_Party);
        Popups.ClosePopup(this);
    }

    /// <summary>
    /// Init and Open run at different times: InitSteps calls Init for several steps ahead, and
    /// ChangeNextState calls Open when the panel comes up. A null TitleId leaves the title as it
    /// was.
    /// </summary>
    sealed record Step(Node Panel, string? TitleId, Action Init, Action Open);
}
