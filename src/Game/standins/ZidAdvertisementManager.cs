/*
 * Singleton that plays and hides banner ads and starts full-screen ones.
 */
namespace NinefoldGuild;

public partial class ZidAdvertisementManager : ZidSingleton
{
    public void PlayBannerAd() { } // TODO

    public void HideBannerAd(bool destroy) { } // TODO

    /// <summary>
    /// Returns false, so callers must not count on an ad playing.
    /// </summary>
    public bool PlayFullScreenAd(AdvertisementType type, AdvertisementEndActionType endAction) => false; // TODO
}
