namespace NinefoldGuild;

/// <summary>The game's entry point, for every host.</summary>
public static class NinefoldGame
{
    public const string Title = "Ninefold Guild";

    const string BootScene = "Boot";

    /// <summary>Starts a new game on the platform. Its first scene opens with the first step.</summary>
    public static void Start(IPlatform platform)
    {
        App.Start(platform);
        App.Backdrop = Look.Night;
        ZidSingleton.ResetRegistry();
        BattleRules.ClearCurrent();
        App.AddScene(BootScene, OpeningScenes.BuildBoot);
        App.AddScene(nameof(SceneType.Logo), OpeningScenes.BuildLogo);
        App.AddScene(nameof(SceneType.Lobby), LobbyScene.Build);
        App.AddScene(nameof(SceneType.InGame), InGameScene.Build);
        App.LoadScene(BootScene);
    }

    /// <summary>The player asks to quit, as by closing the window.</summary>
    public static void AskToQuit()
    {
        if (ZidGameManager.GetInstance() is { } game)
            ZidGameManager.SetGameEnd();
        else
            App.Quit();
    }
}
