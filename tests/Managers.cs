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
}
