namespace NinefoldGuild;

/// <summary>Short names for the managers of the player's records. A file brings them in with its own using line.</summary>
public static class PlayerDataManagers
{
    public static ZidUserDataManager User => ZidSingleton.Made(ZidUserDataManager.GetInstance());
    public static ZidSaveManager Saves => ZidSingleton.Made(ZidSaveManager.GetInstance());
    public static ZidItemManager Items => ZidSingleton.Made(ZidItemManager.GetInstance());

    /// <summary>The battle under way, which the battle's manager makes as the run's scene loads.</summary>
    public static BattleRules Rules => BattleRules.Current;
}
