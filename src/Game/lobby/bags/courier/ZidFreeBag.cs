using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The courier who brings a new custom bag every hour or so, and sleeps in between.</summary>
public sealed partial class ZidFreeBag : ZidObjectActionUI
{
    /// <summary>By how many seconds the network's clock may lag behind the countdown.</summary>
    const float ClockTolerance = 10f;

    public required Node m_objCaption;
    public required Image m_imgUnit;
    public required Label m_txtRemainTime;
    public required Node m_objRemainTime;
    public required Button m_btnFreeBag;

    public float m_fRemainTime;

    bool m_bEnable;

    static TimeController Timer => User.GetFreeBagTimeController();

    bool IsAvailable => m_fRemainTime <= 0f;

    public void Init() => UpdateInfo(allowTouch: true);

    public void UpdateInfo(bool allowTouch)
    {
        SetEnableFreeBag(IsAvailable, allowTouch);
        UpdateCoroutine();
    }

    public void UpdateAnimation()
    {
        LobbyKit.Animate(m_objCaption, UIAnimationType.ScaleUpAndDown, IsAvailable);
        LobbyKit.Animate(m_imgUnit, UIAnimationType.UnitFlyIdle, IsAvailable);
    }

    /// <summary>Runs every frame of the lobby, whichever screen shows.</summary>
    public void ProcessRemainTime()
    {
        if (IsAvailable)
            return;
        m_fRemainTime -= Time.Delta;
        if (IsAvailable)
            EndWait(allowTouch: true);
    }

    public void UpdateCoroutine()
    {
        StopAllRoutines();
        if (Node.IsActiveInTree)
            StartRoutine(CountDown());
    }

    public void UpdateRemainTime(Dictionary<ClientTimeType, double> now, bool cheat)
    {
        m_fRemainTime = Timer.GetRemainTime(now, cheat);
        Popups.ClosePopup(PopupType.Loading);
    }

    /// <summary>Offers the bag if the clocks agree that the wait is over, and else goes back to counting.</summary>
    public void OpenFreeBag(Dictionary<ClientTimeType, double> now)
    {
        UpdateRemainTime(now, cheat: false);
        if (m_fRemainTime > ClockTolerance)
        {
            UpdateInfo(allowTouch: true);
            return;
        }

        EndWait(allowTouch: false);
        ZidPopupCommon
            .CreateCommonPopup(CommonPopupDescType.AcquireFreeBag)
            .SetRewardAdUI(SetAcquireFreeBag, SetCancelFreeBag);
        Saves.SaveUserData();
    }

    public void SetAcquireFreeBag_AdComplete(bool isWatched, bool isError)
    {
        if (isError)
        {
            UpdateInfo(allowTouch: true);
            return;
        }
        if (isWatched)
            Deliver();

        // The timer starts at once on this machine's clock, and again when the network has answered.
        StartFreeBag(ZidGameManager.GetNowTime(0), ZidCalculateUtil.GetFreeBagTargetTime());
        GameManager.SyncNowTime(RequestTimeType.StartFreeBag);
    }

    /// <param name="targetTime">The wait in seconds; 0 keeps the timer's own.</param>
    public void StartFreeBag(Dictionary<ClientTimeType, double> now, float targetTime)
    {
        if (targetTime <= 0f)
            targetTime =
                Timer.m_fTargetTimeValue > 0f ? Timer.m_fTargetTimeValue : ZidCalculateUtil.GetFreeBagTargetTime();
        if (!Timer.SetStartTimeControllerBySync(now, targetTime))
        {
            Log.Warning("StartFreeBag Fail!!!");
            return;
        }
        UpdateRemainTime(now, cheat: false);
        UpdateInfo(allowTouch: true);
        Saves.SaveUserData();
    }

    static void Deliver()
    {
        int bagId = User.AddCustomBag(ZidCalculateUtil.GetAutoQuestRewardBagGachaID(), bagLevel: 1);
        if (BagViews.Screen is not { } screen)
            return;
        screen.UpdateDeck(updateInstance: true, sort: true);
        screen.ChangeTab(BagType.Custom, direct: false);
        screen.m_objCustomBag.ScrollTo(bagId);
    }

    static void SetAcquireFreeBag() => LobbyTouch.GrantBonus(AdvertisementEndActionType.AcquireFreeBag);

    void SetCancelFreeBag() => UpdateInfo(allowTouch: true);

    void EndWait(bool allowTouch)
    {
        m_fRemainTime = INVALID_VALUE_F;
        UpdateInfo(allowTouch);
    }

    void SetEnableFreeBag(bool isAvailable, bool allowTouch)
    {
        m_btnFreeBag.Interactable = m_objCaption.IsActive = isAvailable && allowTouch;
        m_objRemainTime.SetActive(!isAvailable);
        Images.SetImage(m_imgUnit, isAvailable ? "imgFreeBagUnit_2" : "imgFreeBagUnitDisable");
        if (isAvailable != m_bEnable && Node.IsActiveInTree)
        {
            Effects.PlayEffectByParentTop("effRespawnItemLarge", this);
            ZidUtil.SetDefaultScaleAction(this, this, 1f, 1.3f);
        }
        m_bEnable = isAvailable;
        UpdateAnimation();
    }

    IEnumerable<Wait> CountDown()
    {
        while (!IsAvailable)
        {
            Texts.SetTextTime(m_txtRemainTime, (int)m_fRemainTime, Texts.GetText("ui_time_ready"));
            yield return Wait.Seconds(1f);
        }
    }

    void TouchFreeBag()
    {
        // The close buttons of the bag workbench's windows lie over the courier: the second click of a double click on
        // one would otherwise call for a bag that the player never asked for.
        if (!IsAvailable || Popups.GetIsJustClosedHere() || !LobbyTouch.AcceptOutsideTutorial())
            return;
        if (User.m_CommonUserData.GetEmptyCustomBagSpace() <= 0)
        {
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.OverBag);
            return;
        }
        SetEnableFreeBag(isAvailable: true, allowTouch: false);
        CheckCompleteFreeBag();
    }

    void CheckCompleteFreeBag()
    {
        if (Timer.GetFixTimeByCheat())
        {
            OpenFreeBag(Timer.GetNowTimeByProgressRate(1f));
            return;
        }
        GameManager.SyncNowTime(RequestTimeType.OpenFreeBag);
        ZidPopupLoading.CreateLoadingPopup();
    }
}
