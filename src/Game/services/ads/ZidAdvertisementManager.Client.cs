/*
 * Drives the advertising client and keeps a state for each placement. InitByCreate reads the
 * identifiers and starts the client; OnInitializationComplete then loads each placement that has
 * no state yet, and OnAdLoaded marks it ready. PlayAd shows a ready reward ad, and the client's
 * reports move its state on or post its end to the main thread. A separate reload state records
 * how a load asked for through StartReload came out.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The client's placements, and what it reports of them. Its reports may come on any thread.
public sealed partial class ZidAdvertisementManager
{
    /// <summary>
    /// Lists what is loaded after initialization and what an identifier is matched against; a type
    /// left out here would get neither.
    /// </summary>
    static readonly AdvertisementType[] Placements =
    [
        AdvertisementType.Interstitial,
        AdvertisementType.Reward,
        AdvertisementType.Banner,
    ];

    public string m_strGameID = "";
    public string m_strInterstitialID = "";
    public string m_strRewardID = "";
    public string m_strBannerID = "";

    /// <summary>
    /// Indexed by the type's own number, which gives 3 + 1 = 4 slots; a placement numbered above 3
    /// would fall outside the array.
    /// </summary>
    readonly AdvertisementStateType[] m_listState = new AdvertisementStateType[Placements.Length + 1];
    /// <summary>
    /// Remembers that a banner was asked for, so that OnBannerLoaded can take the request up again
    /// when the load ends.
    /// </summary>
    bool m_bPossibleShowBannerState;
    AdvertisementReloadType m_eAdvertisementReloadType;

    public override void InitByCreate()
    {
        var identifiers = App.Platform.Settings.Identifiers;
        m_strGameID = identifiers.GetValueOrDefault("adGame", "");
        m_strInterstitialID = identifiers.GetValueOrDefault("adInterstitial", "");
        m_strRewardID = identifiers.GetValueOrDefault("adReward", "");
        m_strBannerID = identifiers.GetValueOrDefault("adBanner", "");
        InitAd();
    }

    /// <summary>
    /// Does nothing once the client is up, so it can be called again as a retry, as StartLoad does.
    /// Develop builds ask for test mode.
    /// </summary>
    public void InitAd()
    {
        if (!m_Client.IsInitialized)
            m_Client.Initialize(m_strGameID, GameManager.GetClientType() == ClientType.Develop, this);
    }

    public void LoadAd(AdvertisementType type)
    {
        // Before the client is up nothing is loaded and the state stays as it was, which lets
        // OnInitializationComplete pick the placement up later.
        if (!m_Client.IsInitialized || type == AdvertisementType.None)
            return;
        // Set before the client is called, so that a quick report of success is not overwritten by
        // Loading.
        SetAdvertisementStateType(type, AdvertisementStateType.Loading);
        if (type == AdvertisementType.Banner)
            m_Client.LoadBanner(m_strBannerID, this);
        else
            m_Client.Load(GetPlacementID(type), this);
    }

    public AdvertisementStateType GetAdvertisementStateType(AdvertisementType type) => m_listState[(int)type];

    public void SetAdvertisementStateType(AdvertisementType type, AdvertisementStateType state)
    {
        // None has no placement behind it, so a state reported for it is dropped.
        if (type != AdvertisementType.None)
            m_listState[(int)type] = state;
    }

    /// <summary>
    /// Turns the identifier in a report back into a type; one that matches no placement gives the
    /// enum's default value.
    /// </summary>
    public AdvertisementType GetAdvertisementType(string placementId) =>
        Placements.FirstOrDefault(type => GetPlacementID(type) == placementId);

    string GetPlacementID(AdvertisementType type) =>
        type switch
        {
            AdvertisementType.Interstitial => m_strInterstitialID,
            AdvertisementType.Reward => m_strRewardID,
            _ => m_strBannerID,
        };

    /// <summary>Interstitials and banners are never shown, loaded or not.</summary>
    public bool GetIsPossiblePlay(AdvertisementType type) =>
        type == AdvertisementType.Reward
        && m_Client.IsInitialized
        && GetAdvertisementStateType(type) == AdvertisementStateType.LoadComplete;

    public bool PlayAd(AdvertisementType type)
    {
        if (GetIsPossiblePlay(type))
        {
            // The reward identifier can be named outright, because GetIsPossiblePlay lets no other
            // type through.
            m_Client.Show(m_strRewardID, this);
            return true;
        }
        // A request made while the ad is already playing is refused without a warning; other
        // refusals are logged.
        if (GetAdvertisementStateType(type) != AdvertisementStateType.Playing)
            Log.Warning($"Ad : PlayAd Fail!, AdvertisementType : {type}");
        return false;
    }

    public void PlayBannerAd()
    {
        // Set before the load starts, so that a banner loaded at once still finds the request.
        m_bPossibleShowBannerState = true;
        if (!StartLoad(AdvertisementType.Banner))
            PlayAd(AdvertisementType.Banner);
    }

    /// <summary>
    /// Being an iterator, its body runs when the dispatcher steps it and not when OnBannerLoaded
    /// creates it, so PlayBannerAd is called from the dispatcher.
    /// </summary>
    IEnumerable<Wait> PlayReadyBannerAd()
    {
        PlayBannerAd();
        yield break;
    }

    public void HideBannerAd(bool destroy) => m_Client.HideBanner(destroy);

    /// <summary>Starts whatever is still missing for the placement, and answers whether anything was.</summary>
    bool StartLoad(AdvertisementType type)
    {
        // Only initialization is started here; the load follows from OnInitializationComplete, as
        // the placement still has state None. A placement that is loading, loaded or playing needs
        // nothing and gives false.
        if (!m_Client.IsInitialized)
            InitAd();
        else if (GetAdvertisementStateType(type) == AdvertisementStateType.None)
            LoadAd(type);
        else
            return false;
        return true;
    }

    bool StartReload(AdvertisementType type)
    {
        // When nothing had to be started there is no outcome to wait for, so the reload state is
        // left alone.
        if (!StartLoad(type))
            return false;
        SetAdvertisementReloadType(type);
        return true;
    }

    /// <summary>
    /// Interstitial and reward each have a reloading state; other types keep the current one.
    /// </summary>
    public void SetAdvertisementReloadType(AdvertisementType type) =>
        m_eAdvertisementReloadType = type switch
        {
            AdvertisementType.Interstitial => AdvertisementReloadType.ReloadingInterstitial,
            AdvertisementType.Reward => AdvertisementReloadType.ReloadingReward,
            _ => m_eAdvertisementReloadType,
        };

    /// <summary>
    /// True for success and failure alike, so a caller waiting on it also gets past a failed load.
    /// </summary>
    bool GetIsReloadOver() =>
        m_eAdvertisementReloadType is AdvertisementReloadType.ReloadComplete or AdvertisementReloadType.ReloadFail;

    void EndReload(AdvertisementReloadType outcome)
    {
        // Loads that nobody asked for as a reload, such as those after initialization, leave the
        // state at None and record no outcome.
        if (m_eAdvertisementReloadType != AdvertisementReloadType.None)
            m_eAdvertisementReloadType = outcome;
    }

    public void OnInitializationComplete()
    {
        Log.Info("Ad : OnInitializationComplete");
        // Placements already given a state are passed over, so a load under way is not started
        // twice.
        foreach (var type in Placements.Where(type => GetAdvertisementStateType(type) == AdvertisementStateType.None))
            LoadAd(type);
    }

    public void OnInitializationFailed(string error, string message)
    {
        Log.Error($"Ad : OnInitializationFailed : {error}, {message}");
        // A reload may have been waiting on initialization alone, so its failure has to end that
        // wait as well.
        EndReload(AdvertisementReloadType.ReloadFail);
    }

    public void OnAdLoaded(string placementId)
    {
        Log.Info($"Ad : OnAdLoaded : {placementId}");
        SetAdvertisementStateType(GetAdvertisementType(placementId), AdvertisementStateType.LoadComplete);
        EndReload(AdvertisementReloadType.ReloadComplete);
    }

    public void OnAdFailedToLoad(string placementId, string error, string message)
    {
        Log.Error($"Ad : OnAdFailedToLoad : {placementId}, {error}, {message}");
        EndReload(AdvertisementReloadType.ReloadFail);
    }

    public void OnAdShowStart(string placementId) =>
        SetAdvertisementStateType(GetAdvertisementType(placementId), AdvertisementStateType.Playing);

    public static void OnAdShowClick(string placementId) => Log.Info($"Ad : OnAdShowClick : {placementId}");

    public void OnAdShowComplete(string placementId, bool isWatched) => PostEnd(placementId, isWatched, isError: false);

    public void OnAdShowFailure(string placementId, string error, string message)
    {
        Log.Error($"Ad : OnAdShowFailure : {placementId}, {error}, {message}");
        PostEnd(placementId, isWatched: false, isError: true);
    }

    /// <summary>
    /// Both ends of a show, completed or failed, go through here, so the closing work is queued on
    /// the main thread whichever thread reported it.
    /// </summary>
    void PostEnd(string placementId, bool isWatched, bool isError) =>
        GameManager.EnqueueMainThreadDispatcher(
            EndFullScreenAdForDispatcher(GetAdvertisementType(placementId), isWatched, isError)
        );

    public void OnBannerLoaded()
    {
        SetAdvertisementStateType(AdvertisementType.Banner, AdvertisementStateType.LoadComplete);
        // Without an earlier request the banner just stays loaded; with one, the request is
        // repeated through the dispatcher.
        if (m_bPossibleShowBannerState)
            GameManager.EnqueueMainThreadDispatcher(PlayReadyBannerAd());
    }

    public static void OnBannerError(string message) => Log.Error($"Ad : OnBannerError : {message}");

    public void OnBannerShown()
    {
        Log.Info("Ad : OnBannerShown");
        SetAdvertisementStateType(AdvertisementType.Banner, AdvertisementStateType.Playing);
    }

    public void OnBannerHidden()
    {
        Log.Info("Ad : OnBannerHidden");
        // Back to None, so the next PlayBannerAd finds the banner missing and loads it anew.
        SetAdvertisementStateType(AdvertisementType.Banner, AdvertisementStateType.None);
    }

    public static void OnBannerClicked() => Log.Info("Ad : OnBannerClicked");
}
