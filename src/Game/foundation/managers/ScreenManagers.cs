/*
 * Offers the short names needed by screen code, with lookups made afresh on each read and the
 * result passed through ZidSingleton.Made. Tables, User, Saves, Texts, Audio and Items are not
 * among them. A file that imports both this class and Managers with using static can't write
 * shared names such as GameManager unqualified, because the compiler finds them ambiguous.
 */
namespace NinefoldGuild;

/// <summary>Short names for the managers of the screens. A file brings them in with its own using line.</summary>
public static class ScreenManagers
{
    public static ZidGameManager GameManager => ZidSingleton.Made(ZidGameManager.GetInstance());
    public static ZidPrefabManager Prefabs => ZidSingleton.Made(ZidPrefabManager.GetInstance());
    public static ZidImageManager Images => ZidSingleton.Made(ZidImageManager.GetInstance());
    public static ZidEffectManager Effects => ZidSingleton.Made(ZidEffectManager.GetInstance());
    public static ZidPopupManager Popups => ZidSingleton.Made(ZidPopupManager.GetInstance());
    public static ZidTutorialManager Tutorial => ZidSingleton.Made(ZidTutorialManager.GetInstance());
    public static ZidAdvertisementManager Ads => ZidSingleton.Made(ZidAdvertisementManager.GetInstance());
    public static ZidSocialManager Social => ZidSingleton.Made(ZidSocialManager.GetInstance());
    public static ZidInventoryManager Inventory => ZidSingleton.Made(ZidInventoryManager.GetInstance());
    public static ZidBattleManager Battle => ZidSingleton.Made(ZidBattleManager.GetInstance());
    public static ZidLobbyManager Lobby => ZidSingleton.Made(ZidLobbyManager.GetInstance());
    public static ZidLogoManager Logo => ZidSingleton.Made(ZidLogoManager.GetInstance());

    // A scene's own managers are missing until that scene has been loaded once.
    public static ZidInventoryManager? InventoryOrNull => ZidInventoryManager.GetInstance();
    /// <summary>
    /// Skips ZidSingleton.Made and keeps the nullable type, so the caller has to handle null, for
    /// instance with ?. as in BattleOrNull?.ToString().
    /// </summary>
    public static ZidBattleManager? BattleOrNull => ZidBattleManager.GetInstance();
    public static ZidLobbyManager? LobbyOrNull => ZidLobbyManager.GetInstance();
    public static ZidLogoManager? LogoOrNull => ZidLogoManager.GetInstance();
}
