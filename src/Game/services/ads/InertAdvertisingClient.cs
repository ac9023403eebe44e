namespace NinefoldGuild;

/// <summary>The desktop has no advertising: this client never comes up, and so never loads or shows anything.</summary>
public sealed class InertAdvertisingClient : IAdvertisingClient
{
    public bool IsInitialized => false;

    public void Initialize(string gameId, bool isTestMode, ZidAdvertisementManager listener) { }

    public void Load(string placementId, ZidAdvertisementManager listener) { }

    public void Show(string placementId, ZidAdvertisementManager listener) { }

    public void LoadBanner(string placementId, ZidAdvertisementManager listener) { }

    public void HideBanner(bool destroy) { }
}
