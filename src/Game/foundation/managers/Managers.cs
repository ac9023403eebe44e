/*
 * Gives each manager a short static name that looks the instance up again on every read, so no
 * reference is kept here. The plain names pass the result through Made, which throws when the
 * manager doesn't exist yet. The names ending in OrNull hand back the bare result, for code that
 * may run before a scene's managers exist.
 */
namespace NinefoldGuild;

/// <summary>Short names for the managers, in scope everywhere.</summary>
public static class Managers
{
    public static ZidGameManager GameManager => Made(ZidGameManager.GetInstance());
    public static ZidPrefabManager Prefabs => Made(ZidPrefabManager.GetInstance());
    public static ZidDataManager Tables => Made(ZidDataManager.GetInstance());
    public static ZidUserDataManager User => Made(ZidUserDataManager.GetInstance());
    public static ZidSaveManager Saves => Made(ZidSaveManager.GetInstance());
    public static ZidTextManager Texts => Made(ZidTextManager.GetInstance());
    public static ZidImageManager Images => Made(ZidImageManager.GetInstance());
    public static ZidAudioManager Audio => Made(ZidAudioManager.GetInstance());
    public static ZidEffectManager Effects => Made(ZidEffectManager.GetInstance());
    public static ZidItemManager Items => Made(ZidItemManager.GetInstance());
    public static ZidPopupManager Popups => Made(ZidPopupManager.GetInstance());
    public static ZidTutorialManager Tutorial => Made(ZidTutorialManager.GetInstance());
    public static ZidAdvertisementManager Ads => Made(ZidAdvertisementManager.GetInstance());
    public static ZidSocialManager Social => Made(ZidSocialManager.GetInstance());
    public static ZidInventoryManager Inventory => Made(ZidInventoryManager.GetInstance());
    public static ZidBattleManager Battle => Made(ZidBattleManager.GetInstance());
    public static ZidLobbyManager Lobby => Made(ZidLobbyManager.GetInstance());
    public static ZidLogoManager Logo => Made(ZidLogoManager.GetInstance());

    // A scene's own managers are missing until that scene has been loaded once.
    public static ZidInventoryManager? InventoryOrNull => ZidInventoryManager.GetInstance();
    /// <summary>
    /// Use this form to ask whether the manager is there; reading Battle for that purpose would
    /// throw instead of giving null.
    /// </summary>
    public static ZidBattleManager? BattleOrNull => ZidBattleManager.GetInstance();
    public static ZidLobbyManager? LobbyOrNull => ZidLobbyManager.GetInstance();
    public static ZidLogoManager? LogoOrNull => ZidLogoManager.GetInstance();

    /// <summary>
    /// T is inferred from the argument, so the message names the missing manager, for example
    /// "ZidBattleManager has not been created yet." The ?? operator tests the reference itself and
    /// ignores any overloaded == operator.
    /// </summary>
    static T Made<T>(T? manager)
        where T : ZidSingleton =>
        manager ?? throw new InvalidOperationException($"{typeof(T).Name} has not been created yet.");
}
