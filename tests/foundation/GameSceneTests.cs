/*
 * Checks the running scene as a whole: its layout in different windows, the touch blocker, the
 * curtain, scene changes and work posted from other threads. Each test starts from the title,
 * which belongs to the scene named Lobby, and then advances frames through the game. Reach tells
 * whether a pointer could get to a button, so it serves both for layout and for blocking.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class GameSceneTests : IDisposable
{
    readonly HeadlessGame game = new();

    public GameSceneTests() => game.BootToTitle();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows fit a width of 720 units with the height in proportion, held between 1500 and 2000.
    /// 1080 by 2400 gives 1600; 1920 by 1080 would give 405 and is raised to 1500; 1080 by 3240
    /// would give 2160, is cut to 2000 and so gets letter boxes. The camera stands at half the
    /// height.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1500f, 750f)]
    [InlineData(1080, 2400, 1600f, 800f)]
    [InlineData(1080, 3240, 2000f, 1000f)]
    public void TheLayoutFollowsTheWindow(int width, int height, float gameHeight, float cameraY)
    {
        game.Resize(width, height);
        var title = game.All<ZidTitle>().Single();
        Assert.Equal(gameHeight, GameManager.m_fGameHeight, 0.01f);
        Assert.Equal(cameraY, App.Scene.Camera.Node.Y, 0.01f);
        Assert.Equal(gameHeight, title.m_TitleLogo.Node.WorldPosition.Y, 0.01f);
        Assert.Equal(0f, title.m_Copyright.Node.WorldPosition.Y, 0.01f);
        Assert.Equal(height == 3240, App.Scene.Find("objLetterBoxTop") is not null);
        Assert.NotNull(game.Reach(title.m_btnFirstStart));
    }

    [Theory]
    [InlineData(2400, 400)]
    [InlineData(240, 1400)]
    [InlineData(180, 320)]
    public void TheHubAndABattleCanBePlayedAfterAnExtremeResize(int width, int height)
    {
        game.EnterFreshHub();
        game.Resize(width, height);
        game.OpenHubScreen("btnParty");
        game.Click("btnRecruit");

        // The ordinary size comes back so that the run and the battle are entered in it; the
        // extreme size then strikes in mid-battle.
        game.Resize(720, 1500);
        game.StartRun();
        game.StartBattle();
        game.Resize(width, height);
        // The picture is thrown away: taking it makes the battle draw at this size, and a failure
        // in that would show.
        game.Screenshot().Dispose();
        game.WinBattle();
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void TheTouchBlockerSwallowsThePointerUntilItsTimeIsUp()
    {
        var button = game.All<ZidTitle>().Single().m_btnFirstStart;
        ZidGameManager.SetEnablePreventTouch(true, 1f);
        // The block lasts 1 s, so the button is out of reach at 0.9 s and back at 1.1 s.
        game.Wait(0.9f);
        Assert.Null(game.Reach(button));
        game.Wait(0.2f);
        Assert.NotNull(game.Reach(button));
    }

    [Fact]
    public void AHiddenCurtainStillComesInAfterItsDelay()
    {
        Lobby.SetChangeMapCurtain(UIState.Open, forLoading: false, delay: 0.5f);
        var curtain = game.All<ZidChangeMapCurtain>().Single().Node;
        // At 0.4 s the delay of 0.5 s still runs; at 0.8 s the curtain must have arrived, which
        // leaves its motion 0.3 s.
        game.Wait(0.4f);
        Assert.False(curtain.WorldRect.Overlaps(App.Scene.Camera.View));
        game.Wait(0.4f);
        Assert.Equal(Vector2.Zero, curtain.Position);
    }

    [Theory]
    [InlineData(UIState.Open)]
    [InlineData(UIState.Close)]
    [InlineData(UIState.None)]
    public void ASceneChangeGoesThroughWhateverTheCurtainIsDoing(UIState state)
    {
        Lobby.SetChangeMapCurtain(UIState.Idle, forLoading: true);
        Lobby.SetChangeMapCurtain(state, forLoading: true);
        GameManager.ChangeScene(SceneType.Logo, SubSceneType.LogoForRestart, useCurtain: true);
        // A second change before the first has finished is refused.
        GameManager.ChangeScene(SceneType.InGame, SubSceneType.None, useCurtain: false);
        game.WaitUntil(() => App.Scene.Name != "Lobby", 1f);
        // Ending in Logo shows that the refused change to InGame neither replaced the first nor
        // altered the scene recorded as the previous one.
        Assert.Equal(("Logo", SceneType.Lobby), (App.Scene.Name, GameManager.m_eBeforeSceneType));
    }

    [Fact]
    public async Task PostsFromAnotherThreadRunInOrderInTheNextFrame()
    {
        List<int> ran = [];
        await Task.Run(() =>
        {
            GameManager.EnqueueMainThreadDispatcher(() => ran.Add(1));
            GameManager.EnqueueMainThreadDispatcher(() => ran.Add(2));
        });
        // Both posts are queued once the task is awaited, so an empty list shows that they were
        // not run on the posting thread.
        Assert.Empty(ran);
        game.Step();
        Assert.Equal([1, 2], ran);
    }
}
