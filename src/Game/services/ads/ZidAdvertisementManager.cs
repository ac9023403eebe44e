/*
 * Takes a request for a bonus or a full-screen ad through to its end action. PlayFullScreenAd
 * settles a Reward request at once through ProcesseAdvertisementEndAction, while another type runs
 * Play as a routine on the host. Play waits for an ad to be ready and starts it, and if that fails
 * it calls EndFullScreenAd, whose End routine restores sound and popups before the outcome is
 * processed. The requests share one end action field and one reload state, so they are meant to
 * run one at a time.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Grants the bonuses that screens offer. Nothing is shown for them: a request completes inside the call.</summary>
public sealed partial class ZidAdvertisementManager : ZidSingleton
{
    const float StepTime = 0.5f;
    /// <summary>
    /// Ten checks with a wait of 0.5 seconds after each give a reload at most 5 seconds.
    /// </summary>
    const int MaxLoadChecks = 10;

    public IAdvertisingClient m_Client = new InertAdvertisingClient();

    /// <summary>What the request under way leads to.</summary>
    public AdvertisementEndActionType m_eAdvertisementEndActionType;

    /// <summary>
    /// Null while there is no manager base or it has no such object; PlayFullScreenAd then returns
    /// false for a type other than Reward.
    /// </summary>
    static ZidManagerSubBase? Host => GameManager.m_ManagerBase?.m_objForAdvertisement;

    public static ZidAdvertisementManager? GetInstance() =>
        GetInstanceByType(SingletonType.ZidAdvertisementManager) as ZidAdvertisementManager;

    public bool PlayFullScreenAd(AdvertisementType type, AdvertisementEndActionType endAction)
    {
        // Needs no host, and the end action runs before this method returns, so a caller must have
        // its own state in order before it calls.
        if (type == AdvertisementType.Reward)
        {
            m_eAdvertisementEndActionType = endAction;
            ProcesseAdvertisementEndAction(isWatched: true, isError: false);
            return true;
        }
        if (Host is not { } host)
            return false;
        // Stops what still runs on the host, so an earlier Play cannot overwrite the shared end
        // action later. The true returned below means that the routine was started, not that an ad
        // was shown.
        host.StopAllRoutines();
        host.StartRoutine(Play(type, endAction));
        return true;
    }

    /// <summary>Hands the outcome to the screen that asked, if that is still there.</summary>
    public void ProcesseAdvertisementEndAction(bool isWatched, bool isError)
    {
        // The action is copied and cleared before anything runs, because a hook may start a new
        // request whose action must not be wiped afterwards. A second call for the same request
        // finds None and does nothing.
        var endAction = m_eAdvertisementEndActionType;
        m_eAdvertisementEndActionType = AdvertisementEndActionType.None;
        // This case and the next ignore isWatched and isError: the lobby is released and the
        // battle ended even after a failure, so the player isn't left stuck.
        if (endAction == AdvertisementEndActionType.AutoQuestEnd)
            LobbyOrNull?.SetEnablePreventTouch(false);
        else if (endAction == AdvertisementEndActionType.IngameEnd)
            BattleOrNull?.EndBattleProcessTime();
        else if (FindHook(endAction, isWatched, isError) is { } hook)
        {
            hook();
            if (isWatched)
                ZidSingletonForSceneManager.GetSceneManager()?.SetIngameInfo(IngameInfoType.AcquireAdReward);
        }
    }

    /// <summary>
    /// The order of the arms matters. The first two stand before the isWatched test and so also run
    /// after a failure; those below it are reached only by a watched ad. Each guard needs the
    /// target screen, and if it is gone the switch falls through to null. For example, ResetQuest
    /// with isWatched false gives null, while AcquireFreeBag with isWatched false still calls the
    /// bag if there is one.
    /// </summary>
    static Action? FindHook(AdvertisementEndActionType endAction, bool isWatched, bool isError) =>
        endAction switch
        {
            // These two want to hear of a failure as well.
            AdvertisementEndActionType.ResultIncreaseReward when Popups.GetPopup<ZidPopupResult>() is { } result =>
                () => result.SetRewardAdIncrease_AdComplete(isWatched),
            AdvertisementEndActionType.AcquireFreeBag
                when LobbyOrNull?.GetUnitSetting_Bag()?.m_FreeBag is { } freeBag => () =>
                freeBag.SetAcquireFreeBag_AdComplete(isWatched, isError),
            _ when !isWatched => null,
            AdvertisementEndActionType.ResetPlayerName when LobbyOrNull?.m_UIUnitSetting is { } hub =>
                ZidUnitSetting.ResetPlayerName_AdComplete,
            AdvertisementEndActionType.ResetGuildPoint when LobbyOrNull?.m_UIUnitSetting is { } hub =>
                hub.ResetGuildPoint_AdComplete,
            AdvertisementEndActionType.ResetRecruit when LobbyOrNull?.GetUnitSetting_Party() is { } party =>
                party.ResetRecruit_AdComplete,
            AdvertisementEndActionType.ResetQuest when Popups.GetPopup<ZidPopupSelectStage>() is { } stages =>
                stages.ResetQuest_AdComplete,
            AdvertisementEndActionType.CompetitionDirectCall
                when Popups.GetPopup<ZidPopupSelectStage>() is { } stages => stages.SetCompetitionDirectCall_AdComplete,
            AdvertisementEndActionType.ResetUnitStar when Popups.GetPopup<ZidPopupUnitUpgrade>() is { } upgrade =>
                upgrade.ResetUnitStar_AdComplete,
            AdvertisementEndActionType.ComposeBag when Popups.GetPopup<ZidPopupComposeBag>() is { } compose =>
                compose.ComposeBag_AdComplete,
            _ => null,
        };

    IEnumerable<Wait> Play(AdvertisementType type, AdvertisementEndActionType endAction)
    {
        m_eAdvertisementEndActionType = endAction;
        Audio.PauseAudio();
        ZidPopupLoading.CreateLoadingPopup();
        yield return Wait.Seconds(StepTime);

        bool isReady = GetIsPossiblePlay(type);
        // A reload is tried only when nothing is ready. The loop checks before it waits, so a
        // reload that is already over costs no delay.
        if (!isReady && StartReload(type))
        {
            for (int check = 0; check < MaxLoadChecks && !GetIsReloadOver(); check++)
                yield return Wait.Seconds(StepTime);
            // Running out of checks is no success: any state but ReloadComplete counts as not
            // ready. The state is then reset so that the next request doesn't read this result.
            isReady = m_eAdvertisementReloadType == AdvertisementReloadType.ReloadComplete;
            m_eAdvertisementReloadType = AdvertisementReloadType.None;
        }
        // When PlayAd succeeds, the routine ends with the audio paused and the loading popup open;
        // both last until EndFullScreenAd is called.
        if (!isReady || !PlayAd(type))
            EndFullScreenAd(type, isWatched: false, isError: true);
    }

    public void EndFullScreenAd(AdvertisementType type, bool isWatched, bool isError) =>
        Host?.StartRoutine(End(type, isWatched, isError));

    /// <summary>
    /// As an iterator it does nothing until it is stepped through, which lets the call to
    /// EndFullScreenAd be handed over as a routine and run later.
    /// </summary>
    IEnumerable<Wait> EndFullScreenAdForDispatcher(AdvertisementType type, bool isWatched, bool isError)
    {
        EndFullScreenAd(type, isWatched, isError);
        yield break;
    }

    IEnumerable<Wait> End(AdvertisementType type, bool isWatched, bool isError)
    {
        Audio.ResumeAudio();
        yield return Wait.Seconds(StepTime);
        Popups.ClosePopup(PopupType.Loading);
        if (type == AdvertisementType.Reward)
        {
            SetAdvertisementStateType(type, AdvertisementStateType.None);
            LoadAd(type);
        }
        else if (type == AdvertisementType.Interstitial)
            SetAdvertisementStateType(type, AdvertisementStateType.LoadComplete);
        // Comes after the loading popup is closed, so that a screen opened by the end action isn't
        // confused with it.
        ProcesseAdvertisementEndAction(isWatched, isError);
        // An ad that was left early without an error, with both flags false, ends without a
        // message.
        if (isError)
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.NoLoadRewardAd);
    }
}
