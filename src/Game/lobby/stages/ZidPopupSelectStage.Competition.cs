/*
 * Runs the competition page, which is in one of three states: waiting for a heat, open, or
 * complete. InitCompetition fills the parts that stay put and then calls UpdateCompetitionInfo,
 * the common way to refresh, which sets the menu's mark and has UpdateOpenCompetition put the page
 * in its state. An open heat brings in the rival, and a waiting one shows a countdown kept by a
 * routine. The state itself lives in the player's competition data, so the cards and the cover
 * follow a change there only after a refresh.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The race against the rival: waiting for the next heat, open, or won for good.
public sealed partial class ZidPopupSelectStage
{
    public required Node m_objCompetition;
    public required Node m_objSelectStageInstanceCompetitionPos;
    public required Node m_objSelectStageInstanceCompetitionSlot;
    public required Node m_objCompetitionUnit;
    public required Node m_objCompetitionCaption;
    public required Label m_txtCompetitionCaption;
    public required Image m_imgCompetitionPortraitAlly;
    public required ZidObjectGauge m_gaugeCompetitionAlly;
    public required ZidObjectGauge m_gaugeCompetitionEnemy;
    public required Node m_objLockCompetition;
    public required Label m_txtLockCompetition;
    public required ZidObjectGauge m_gaugeLockCompetitionProgress;
    public required Button m_btnCompetitionDirectCall;
    public required Button m_btnCompetitionReward;
    public required Image m_imgCompetitionRewardIcon;
    public required Node m_objAcquireCompetitionReward;

    /// <summary>
    /// Kept so that a refresh can stop the old countdown before starting another.
    /// </summary>
    Routine? m_LockCompetitionRoutine;

    static CompetitionProcessData Competition => User.GetCompetitionProcessData();

    void InitCompetition()
    {
        Images.SetImage(m_imgCompetitionPortraitAlly, $"imgCompetitionPortrait_{Account.m_iPlayerUnitID}");
        SetSelectStageInstance(StageType.Competition);
        var (ahead, behind) = Competition.GetProgessValue();
        m_gaugeCompetitionAlly.Init(ahead, COMPETITION_MAX_PROGRESS_VALUE);
        m_gaugeCompetitionEnemy.Init(behind, -COMPETITION_MIN_PROGRESS_VALUE);
        // The gauge's text and direction are set before UpdateCompetitionInfo below, which may
        // start it with the time left.
        m_gaugeLockCompetitionProgress.SetTextFunc(SetLockCompetitionProgressGaugeTextFunc);
        m_gaugeLockCompetitionProgress.m_bReverseGauge = true;

        if (!PlayerFormulas.GetIsOpenCompetitionCondition())
            m_objCompetitionMenu.ShowLocked(
                Texts.GetText("co_98", ZidTextManager.GetTextNum(ZidCalculateUtil.GetIsOpenCompetitionStageLevel())),
                isAdvice: true
            );
        else if (Competition.GetIsComplete())
            m_objCompetitionMenu.ShowComplete("co_259");
        // Direct gives the rival's entrance a time of zero, so the page opens already in its
        // state.
        UpdateCompetitionInfo(direct: true);
    }

    /// <summary>Refreshes the competition's information on the open stage selection, if one is open.</summary>
    public static void UpdateInfo() => Popups.GetPopup<ZidPopupSelectStage>()?.UpdateCompetitionInfo(false);

    public void UpdateCompetitionInfo(bool direct)
    {
        m_objCompetitionMenu.m_objNew.SetActive(
            PlayerFormulas.GetIsOpenCompetitionCondition() && Competition.GetIsOpen() && !Competition.GetIsComplete()
        );
        UpdateOpenCompetition(direct);
    }

    public void UpdateOpenCompetition(bool direct)
    {
        var (cards, slot, cover) = (
            m_objSelectStageInstanceCompetitionPos,
            m_objSelectStageInstanceCompetitionSlot,
            m_objLockCompetition
        );
        // A refresh can come while an earlier entrance is still playing; its fades and moves would
        // overwrite the state set below.
        foreach (var part in (Node[])[cards, slot, cover, m_objCompetitionUnit])
            StopAllAction(part);

        // Completion outranks an open heat, so exactly one of the three flags is true.
        bool isComplete = Competition.GetIsComplete();
        bool isOpen = !isComplete && Competition.GetIsOpen();
        bool isWaiting = !isComplete && !isOpen;
        // Everything goes back to the start of the entrance: the rival out of place and the cover
        // on, even for an open heat, because BringInRival is what moves the one and fades the
        // other.
        m_objCompetitionUnit.Position = new Vector2(0f, -POPUP_OUT_OFFSET_Y);
        (cards.IsActive, slot.IsActive, cover.IsActive) = (isOpen, !isComplete, true);
        slot.Alpha = cover.Alpha = 1f;
        m_btnCompetitionDirectCall.SetActive(isWaiting);
        m_btnCompetitionDirectCall.Interactable = isWaiting;
        m_gaugeLockCompetitionProgress.SetActive(isWaiting);
        m_objAcquireCompetitionReward.SetActive(isComplete);
        Texts.SetText(m_txtLockCompetition, isComplete ? "co_96" : "co_89");
        // The prize stays unknown until the race is won, and TouchCompetitionReward keeps the same
        // secret.
        Images.SetImage(
            m_imgCompetitionRewardIcon,
            isComplete
                ? ZidImageManager.GetIconImage(ZidCalculateUtil.GetCompetitionCompleteRewardData())
                : ZidImageManager.GetIconImage(IconType.Unknown)
        );

        if (isOpen)
            BringInRival(direct ? 0f : UI_OPEN_ACTION_TIME);
        else if (isWaiting)
            m_gaugeLockCompetitionProgress.Init((int)Competition.m_fRemainTime, (int)COMPETITION_OPEN_READY_TIME);
        // Started in every state; an open heat ends the routine at its first test.
        UpdateCoroutineLockCompetitionProgress();
    }

    void BringInRival(float time)
    {
        foreach (var leaving in (Node[])[m_objLockCompetition, m_objSelectStageInstanceCompetitionSlot])
            this.FadeActive(leaving, false, time);
        // Starts from nothing, since the fade is only given its end value of 1.
        m_objSelectStageInstanceCompetitionPos.Alpha = 0f;
        SetFadeUI(m_objSelectStageInstanceCompetitionPos, 1f, time);
        SetLocalMove(m_objCompetitionUnit, Vector2.Zero, time);
        ZidUtil.SetDefaultScaleAction(this, m_objCompetitionCaption, 1f, 1.3f, time);
        ZidTextManager.SetTextOrigin(m_txtCompetitionCaption, DrawLine("ce", 1, 99999));
    }

    void UpdateCoroutineLockCompetitionProgress()
    {
        m_LockCompetitionRoutine?.Stop();
        m_LockCompetitionRoutine = StartRoutine(CoroutineLockCompetitionProgress());
    }

    /// <summary>
    /// Asks once a second and does no more than move the gauge. The cast drops fractions, so 59.8
    /// seconds left are passed on as 59.
    /// </summary>
    IEnumerable<Wait> CoroutineLockCompetitionProgress()
    {
        while (!Competition.GetIsOpen())
        {
            m_gaugeLockCompetitionProgress.SetNowValue((int)Competition.m_fRemainTime);
            yield return Wait.Seconds(1f);
        }
    }

    static string SetLockCompetitionProgressGaugeTextFunc(int maxValue, int nowValue) =>
        Texts.GetTextTime(nowValue, Texts.GetText("co_259"));

    /// <summary>The clock's answer to a confirmed card. The wait for the next heat starts with this one.</summary>
    public void StartCompetitionStage(IReadOnlyDictionary<ClientTimeType, double> now)
    {
        // Tests the heat at the moment the clock answers. If it is not open, the page is
        // refreshed, no card starts and no new wait begins.
        if (!Competition.GetIsOpen())
        {
            Popups.ClosePopup(PopupType.Loading);
            UpdateCompetitionInfo(direct: false);
            return;
        }
        // The wait is set from the clock's time before the game starts, so the time spent playing
        // counts towards it.
        Competition.m_CompetitionTimeController.SetStartTimeControllerBySync(now, COMPETITION_OPEN_READY_TIME);
        GetSelectStageInstance(StageType.Competition).Find(card => card.GetIsStartReady())?.SetIngameStart();
    }

    public static void TouchCompetitionDirectCall()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        LobbyTouch.OfferBonus(
            CommonPopupDescType.CompetitionDirectCall,
            AdvertisementEndActionType.CompetitionDirectCall
        );
    }

    public void SetCompetitionDirectCall_AdComplete()
    {
        // Reset first, because the refresh reads it to choose the state; saved last, so that the
        // reset is kept.
        Competition.ResetReadyTime();
        UpdateCompetitionInfo(direct: false);
        Saves.SaveUserData();
    }

    public static void TouchCompetitionReward() =>
        Milestone.Explain(ZidCalculateUtil.GetCompetitionCompleteRewardData(), isSecret: !Competition.GetIsComplete());
}
