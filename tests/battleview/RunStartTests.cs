/*
 * Starts a run in one of three ways on a headless game, then steps through eight seconds of game
 * time, comparing the food and life gauges' text with the run's and party's values in frames where
 * the gauges are visible.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>What the heroes' panel tells from the moment a run begins.</summary>
public class RunStartTests
{
    public static TheoryData<string> Starts => ["quest", "taught", "resumed"];

    [Theory]
    [MemberData(nameof(Starts))]
    public void TheFoodAndLifeShownAreTheRealOnesFromTheFirstFrame(string start)
    {
        var game = new HeadlessGame();
        game.BootToTitle();
        if (start == "taught")
        {
            game.CreateGuildmaster();
            _ = game.ReadLesson().Count();
        }
        else
            game.StartRun();
        if (start == "resumed")
        {
            game.StartBattle();
            game.PlayTurn();
            game = game.RestartIntoRun();
        }
        // Declared only now because a using variable cannot be reassigned, and a resumed run has
        // replaced game above.
        using var played = game;

        int shown = 0;
        for (float time = 0f; time < 8f; time += Time.Delta)
        {
            game.Step();
            if (GameManager is not { m_eSceneType: SceneType.InGame, m_bInitComplete: true })
                continue;
            if (Battle.m_BattleBGBase?.m_BattleBGAlly is not ZidBattleBGAlly panel || !IsVisible(panel.m_GaugeFood))
                continue;
            var run = User.m_IngameUserData;
            var party = Rules.m_PartyDataAlly;
            Assert.Equal($"{run.m_iNowFoodValue}/\u00A0{run.m_iMaxFoodValue}", panel.m_GaugeFood.m_GameObjText?.Text);
            if (IsVisible(panel.m_gaugeLife))
                Assert.Equal($"{party.m_iNowLife}/\u00A0{party.m_iMaxLife}", panel.m_gaugeLife.m_GameObjText?.Text);
            shown++;
        }
        // Frames without a visible food gauge are skipped, so without this count a panel that
        // never appeared would pass.
        Assert.True(shown > 30);
    }

    /// <summary>
    /// The gauge's position must lie in the camera's view, since an active, opaque node can still
    /// be off screen.
    /// </summary>
    static bool IsVisible(ZidObjectGauge gauge) =>
        gauge.Node.IsActiveInTree && gauge.Node.Alpha > 0f && App.Scene.Camera.View.Contains(gauge.Node.WorldPosition);
}
