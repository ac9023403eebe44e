/*
 * Carries an automatic quest from its start to its reward and draws its progress. StartAutoQuest
 * starts the Timer, ProcessRemainTime counts m_fRemainTime down, and UpdateInfo redraws the screen
 * once that reaches zero. Both buttons lead to CheckCompleteAutoQuest, which normally only
 * requests the time; CompleteAutoQuest takes a time, compares a finished quest with it, pays and
 * calls EndAutoQuest. The Timer and the chosen kind and length belong to the user's
 * AutoQuestProgressData, and UpdateInfo, CompleteAutoQuest and EndAutoQuest do nothing unless that
 * Timer is active.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The party screen while the party is away on an automatic quest. The clock, not the countdown, decides when it is back.</summary>
public sealed partial class ZidAutoQuest : ZidObjectActionUI
{
    /// <summary>How far the countdown may have run ahead of the clock.</summary>
    const float ClockTolerance = 10f;

    public required ZidObjectResolutionActionUI m_objTitle;
    public required Label m_txtTitle;
    public required ZidObjectGauge m_gaugeProgress;
    public required Node m_objComplete;
    public required Button m_btnComplete;
    public required Button m_btnStop;
    public required Node m_objUnitSettingSlotPos;
    public required Image m_imgAutoQuestTypeIcon;
    public required Label m_txtAutoQuestTypeDesc;
    public required Label m_txtAutoQuestTimeDesc;
    public required Label m_txtRewardStarPiece;
    public required Label m_txtRewardBagPoint;
    /// <summary>
    /// Seconds left, with zero or less meaning the party is back. ProcessRemainTime lowers it by
    /// frame time, and UpdateRemainTime replaces it with the Timer's own figure, which removes any
    /// drift.
    /// </summary>
    public float m_fRemainTime = INVALID_VALUE_F;

    /// <summary>
    /// The title without dots. AnimateTitle builds each step from it, so dots never pile up in the
    /// label.
    /// </summary>
    string m_strTitle = "";

    static AutoQuestProgressData Quest => User.GetAutoQuestProgressData();
    static TimeController Timer => Quest.m_TimeController;

    public void Init()
    {
        InitActionUI(UIActionType.Fade, UIActionType.Fade);
        m_objTitle.InitActionUI(UIActionType.Down, UIActionType.Up);
        m_gaugeProgress.SetTextFunc(SetGaugeTextFunc);
        m_gaugeProgress.m_bReverseGauge = true;
        SetAutoQuestInfo();
        UpdateInfo();
    }

    public override void OpenAction()
    {
        base.OpenAction();
        m_objTitle.OpenAction();
    }

    public override void CloseAction()
    {
        base.CloseAction();
        m_objTitle.CloseAction();
        StopAllRoutines();
    }

    public bool GetIsAutoQuestComplete() => m_fRemainTime <= 0f;

    void SetAutoQuestInfo()
    {
        if (!Timer.GetIsActive())
            return;

        // Init and StartAutoQuest both come through here, so the old slots must go first or the
        // heroes would stand there twice.
        m_objUnitSettingSlotPos.DestroyChildren();
        foreach (int unitId in User.GetSelectPartyData().m_dictEquipUnitID.Keys)
        {
            if (User.GetHaveUnitData(unitId) is { } hero)
                ZidSettingSlot.CreateSettingSlotUnit(m_objUnitSettingSlotPos, unitId, hero.GetNowLevel());
        }

        Images.SetImage(m_imgAutoQuestTypeIcon, ZidUtil.GetAutoQuestTypeIcon(Quest.m_eAutoQuestType));
        ShowChoice(m_txtAutoQuestTypeDesc, "co_253", $"aq_{(int)Quest.m_eAutoQuestType}");
        ShowChoice(m_txtAutoQuestTimeDesc, "co_254", $"aqt_{(int)Quest.m_eAutoQuestTimeType}");
        // A reward missing from the list falls back to (0, 0), which ShowRange writes as a single
        // number. A range of (3, 8) becomes two numbers with "~" between them.
        var ranges = AutoQuestProgressData.GetRewardRangeList();
        ShowRange(m_txtRewardStarPiece, ranges.GetValueOrDefault(ValueType.Currency_StarPiece));
        ShowRange(m_txtRewardBagPoint, ranges.GetValueOrDefault(ValueType.BagPoint));

        static void ShowChoice(Label label, string titleId, string choiceId) =>
            ZidTextManager.SetTextOrigin(label, Texts.Labelled(Texts.GetText(titleId), Texts.GetText(choiceId)));

        // A sure reward reads as one number, not as a range from itself to itself.
        static void ShowRange(Label label, (int Min, int Max) range) =>
            ZidTextManager.SetTextOrigin(
                label,
                range.Min == range.Max
                    ? ZidTextManager.GetTextNum(range.Max)
                    : $"{ZidTextManager.GetTextNum(range.Min)} ~ {ZidTextManager.GetTextNum(range.Max)}"
            );
    }

    public void UpdateInfo()
    {
        if (Lobby.m_UIUnitSetting is not { } hub || !Timer.GetIsActive())
            return;

        bool isBack = GetIsAutoQuestComplete();
        m_strTitle = Texts.GetText(isBack ? "co_261" : "co_260");
        ZidTextManager.SetTextOrigin(m_txtTitle, m_strTitle);
        // The remaining time can lie below zero once the party is back, so the gauge is held at 0.
        m_gaugeProgress.Init(Math.Max(0, (int)m_fRemainTime), (int)Quest.GetTargetTime());
        // Besides swapping the buttons, this gives back the clicks that TouchCompleteAutoQuest and
        // TouchStopAutoQuest took away, for instance when the quest turns out to be still running.
        m_objComplete.IsActive = m_btnComplete.Interactable = isBack;
        m_btnStop.Node.IsActive = m_btnStop.Interactable = !isBack;
        UpdateCompleteButtonAnimation();
        hub.UpdateMenuButton();
        UpdateCoroutine();
    }

    static string SetGaugeTextFunc(int maxValue, int nowValue) => Texts.GetTextTime(nowValue, Texts.GetText("co_259"));

    public void UpdateCompleteButtonAnimation() => LobbyKit.Animate(m_btnComplete, UIAnimationType.ScaleUpAndDown);

    public void UpdateCoroutine()
    {
        // Stopping first keeps one pair of routines alive however often UpdateInfo runs. While the
        // party page is not showing none are started, so this has to be called again when it
        // appears.
        StopAllRoutines();
        if (Lobby.m_eLobbyStateType != LobbyStateType.UnitSetting_Party || !Node.IsActiveInTree)
            return;
        StartRoutine(AnimateTitle());
        StartRoutine(FollowCountdown());
    }

    /// <summary>The dots after the title come one by one, and are the language's own, as Japanese writes them.</summary>
    IEnumerable<Wait> AnimateTitle()
    {
        string dots = Texts.GetText("co_278");
        // With three dots in the text, shown runs 0, 1, 2, 3 and then (3 + 1) % 4 = 0, a cycle of
        // two seconds. The extra 1 leaves room for the step without dots and keeps an empty text
        // from dividing by zero.
        for (int shown = 0; !GetIsAutoQuestComplete(); shown = (shown + 1) % (dots.Length + 1))
        {
            ZidTextManager.SetTextOrigin(m_txtTitle, m_strTitle + dots[..shown]);
            yield return Wait.Seconds(0.5f);
        }
    }

    IEnumerable<Wait> FollowCountdown()
    {
        while (!GetIsAutoQuestComplete())
        {
            // The cast drops the fraction, so 59.9 seconds left shows as 59.
            m_gaugeProgress.SetNowValue((int)m_fRemainTime);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>Once per frame in the lobby, whichever screen shows.</summary>
    public void ProcessRemainTime()
    {
        if (GetIsAutoQuestComplete())
            return;
        m_fRemainTime -= Time.Delta;
        // Still above zero is the usual case and ends here. Only the frame that crosses zero goes
        // on, for example from 0.01 with a delta of 0.02, so the screen is not redrawn on each
        // frame.
        if (!GetIsAutoQuestComplete())
            return;
        m_fRemainTime = INVALID_VALUE_F;
        UpdateInfo();
    }

    /// <summary>
    /// Takes the remaining time from the Timer for the given clock values and closes the loading
    /// popup. It doesn't redraw, so a caller that needs new buttons or a new title calls UpdateInfo
    /// afterwards.
    /// </summary>
    public void UpdateRemainTime(IReadOnlyDictionary<ClientTimeType, double> now, bool cheat = false)
    {
        if (!Timer.GetIsActive())
            return;
        m_fRemainTime = Timer.GetRemainTime(now, cheat);
        Popups.ClosePopup(PopupType.Loading);
    }

    public void StartAutoQuest(IReadOnlyDictionary<ClientTimeType, double> now)
    {
        if (Lobby.m_UIUnitSetting is not { } hub)
            return;

        // Has to come before UpdateRemainTime and SetAutoQuestInfo, since both return at once
        // while the Timer is inactive.
        Timer.SetStartTimeControllerBySync(now, Quest.GetTargetTime());
        Audio.PlaySFX(SFXType.StartIngame);
        UpdateRemainTime(now);
        SetAutoQuestInfo();
        hub.m_UnitSetting_Party.UpdateEnableAutoQuest();
        hub.UpdateMenuButton();
        // Saved after the Timer has been set, so that the running quest is part of the saved data.
        Saves.SaveUserData();
        Lobby.SetEnablePreventTouch(true, 1f);
        Popups.ClosePopup(PopupType.AutoQuest);
        Popups.ClosePopup(PopupType.Loading);
    }

    public void TouchCompleteAutoQuest()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        m_btnComplete.Interactable = false;
        CheckCompleteAutoQuest(complete: true);
    }

    public void TouchStopAutoQuest()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Blocks a second popup while the question is open. Cancelling gives the button back;
        // confirming leaves it off until UpdateInfo runs.
        m_btnStop.Interactable = false;
        ZidPopupCommon
            .CreateCommonPopup(CommonPopupDescType.StopAutoQuest)
            .SetOkAndCancelButton(StopAutoQuest, StopCancelAutoQuest);
    }

    void StopAutoQuest() => CheckCompleteAutoQuest(complete: false);

    void StopCancelAutoQuest() => m_btnStop.Interactable = true;

    void CheckCompleteAutoQuest(bool complete)
    {
        if (!Timer.GetIsActive())
            return;
        // A time fixed by cheat needs no request, so the quest ends in this same call. The rate
        // comes from the countdown: 900 left of 3600 gives 1 - 0.25 = 0.75. Passing complete:
        // false skips the comparison with the clock, and the reward follows m_fRemainTime as it
        // stands.
        if (Timer.GetFixTimeByCheat())
        {
            CompleteAutoQuest(
                Timer.GetNowTimeByProgressRate(1f - m_fRemainTime / Quest.GetTargetTime()),
                complete: false
            );
            return;
        }
        // Nothing is paid yet. The request type keeps apart a finished quest and an early recall,
        // and the loading popup stays up until CompleteAutoQuest or UpdateRemainTime closes it.
        GameManager.SyncNowTime(complete ? RequestTimeType.CompleteAutoQuest : RequestTimeType.StopAutoQuest);
        ZidPopupLoading.CreateLoadingPopup();
    }

    /// <param name="complete">False for a party that is called back early.</param>
    public void CompleteAutoQuest(IReadOnlyDictionary<ClientTimeType, double> now, bool complete)
    {
        if (!Timer.GetIsActive())
            return;
        // An early recall keeps its countdown value, while a finished quest must be measured anew
        // before the test below.
        if (complete)
            UpdateRemainTime(now);

        // With 12 seconds left the quest goes on, and UpdateInfo brings back the stop button and
        // the countdown. With 8 left it counts as finished.
        if (complete && m_fRemainTime > ClockTolerance)
        {
            Lobby.SetIngameInfo(IngameInfoType.ReSyncAutoQuestRemainTime);
        }
        else
        {
            // A finished quest is paid as if nothing remained, even when the clock still shows a
            // few seconds within the tolerance. Paying comes before EndAutoQuest because that
            // overwrites m_fRemainTime, on which the reward of an early recall depends.
            PayRewards(complete ? 0f : m_fRemainTime);
            EndAutoQuest();
        }
        UpdateInfo();
        Popups.ClosePopup(PopupType.Loading);
    }

    static void PayRewards(float remainTime)
    {
        var rewards = Quest.GetRewardList(remainTime);
        // A quest stopped too early to earn anything gets a short notice instead of an empty
        // result popup.
        if (rewards.GetIsHaveReward())
            ZidPopupResult.CreateResult(ResultType.AutoQuest, rewards);
        else
            Lobby.SetIngameInfo(IngameInfoType.HaveNoAutoQuestReward);
    }

    /// <summary>
    /// Ends the quest without paying, so a caller that owes a reward must hand it out first. The
    /// save comes last to include the cleared Timer.
    /// </summary>
    public void EndAutoQuest()
    {
        if (Lobby.m_UIUnitSetting is not { } hub || !Timer.GetIsActive())
            return;
        m_fRemainTime = INVALID_VALUE_F;
        Timer.Clear();
        hub.UpdateMenuButton();
        hub.m_UnitSetting_Party.UpdateEnableAutoQuest();
        hub.SetReleaseForNewGame();
        Saves.SaveUserData();
    }
}
