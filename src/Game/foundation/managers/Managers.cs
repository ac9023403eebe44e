namespace NinefoldGuild;

/// <summary>Short names for the managers, in scope everywhere.</summary>
public static class Managers
{
    public static ZidGameManager GameManager => ZidSingleton.GetInstance<ZidGameManager>(SingletonType.ZidGameManager);
    public static ZidPrefabManager Prefabs =>
        ZidSingleton.GetInstance<ZidPrefabManager>(SingletonType.ZidPrefabManager);
    public static ZidDataManager Tables => ZidSingleton.GetInstance<ZidDataManager>(SingletonType.ZidDataManager);
    public static ZidUserDataManager User =>
        ZidSingleton.GetInstance<ZidUserDataManager>(SingletonType.ZidUserDataManager);
    public static ZidSaveManager Saves => ZidSingleton.GetInstance<ZidSaveManager>(SingletonType.ZidSaveManager);
    public static ZidTextManager Texts => ZidSingleton.GetInstance<ZidTextManager>(SingletonType.ZidTextManager);
    public static ZidImageManager Images => ZidSingleton.GetInstance<ZidImageManager>(SingletonType.ZidImageManager);
    public static ZidAudioManager Audio => ZidSingleton.GetInstance<ZidAudioManager>(SingletonType.ZidAudioManager);
    public static ZidEffectManager Effects =>
        ZidSingleton.GetInstance<ZidEffectManager>(SingletonType.ZidEffectManager);
    public static ZidItemManager Items => ZidSingleton.GetInstance<ZidItemManager>(SingletonType.ZidItemManager);
    public static ZidPopupManager Popups => ZidSingleton.GetInstance<ZidPopupManager>(SingletonType.ZidPopupManager);
    public static ZidTutorialManager Tutorial =>
        ZidSingleton.GetInstance<ZidTutorialManager>(SingletonType.ZidTutorialManager);
    public static ZidAdvertisementManager Ads =>
        ZidSingleton.GetInstance<ZidAdvertisementManager>(SingletonType.ZidAdvertisementManager);
    public static ZidSocialManager Social => ZidSingleton.GetInstance<ZidSocialManager>(SingletonType.ZidSocialManager);
    public static ZidInventoryManager Inventory =>
        ZidSingleton.GetInstance<ZidInventoryManager>(SingletonType.ZidInventoryManager);
    public static ZidBattleManager Battle => ZidSingleton.GetInstance<ZidBattleManager>(SingletonType.ZidBattleManager);
    public static ZidLobbyManager Lobby => ZidSingleton.GetInstance<ZidLobbyManager>(SingletonType.ZidLobbyManager);
    public static ZidLogoManager Logo => ZidSingleton.GetInstance<ZidLogoManager>(SingletonType.ZidLogoManager);

    // A scene's own managers are missing until that scene has been loaded once.
    public static ZidInventoryManager? InventoryOrNull =>
        ZidSingleton.GetInstanceByType(SingletonType.ZidInventoryManager) as ZidInventoryManager;
    public static ZidBattleManager? BattleOrNull =>
        ZidSingleton.GetInstanceByType(SingletonType.ZidBattleManager) as ZidBattleManager;
    public static ZidLobbyManager? LobbyOrNull =>
        ZidSingleton.GetInstanceByType(SingletonType.ZidLobbyManager) as ZidLobbyManager;
    public static ZidLogoManager? LogoOrNull =>
        ZidSingleton.GetInstanceByType(SingletonType.ZidLogoManager) as ZidLogoManager;
}
