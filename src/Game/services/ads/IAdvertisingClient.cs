namespace NinefoldGuild;

/// <summary>What the game asks of an advertising service. Every answer comes later, through the listener.</summary>
public interface IAdvertisingClient
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool isTestMode, ZidAdvertisementManager listener);

    void Load(string placementId, ZidAdvertisementManager listener);

    void Show(string placementId, ZidAdvertisementManager listener);

    /// <summary>Loads the banner for the bottom centre of the screen.</summary>
    void LoadBanner(string placementId, ZidAdvertisementManager listener);

    void HideBanner(bool destroy);
}
