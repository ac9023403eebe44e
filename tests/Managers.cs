namespace NinefoldGuild.Tests;

/// <summary>The game's managers for a test with no scene: a fresh registry, each manager created and none started.</summary>
static class Managers
{
    public static void CreateFresh(params SingletonType[] managers)
    {
        ZidSingleton.ResetRegistry();
        BattleRules.ClearCurrent();
        foreach (var manager in managers)
            ZidManagerBase.CreateInstanceByType(manager, init: false);
    }

    /// <summary>
    /// What the battle's rules stand on, with no scene: the managers of the tables and of the player's records, and a
    /// battle whose reports go to the given listener. A test of a screen names the screens' managers that it needs too.
    /// </summary>
    public static BattleRules CreateForRules(IBattleReport report, params SingletonType[] screens)
    {
        CreateFresh([
            SingletonType.ZidGameManager,
            SingletonType.ZidDataManager,
            SingletonType.ZidUserDataManager,
            SingletonType.ZidSaveManager,
            SingletonType.ZidTextManager,
            SingletonType.ZidAudioManager,
            SingletonType.ZidItemManager,
            .. screens,
        ]);
        return new BattleRules(report);
    }
}
