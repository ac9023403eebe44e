/*
 * Checks the battle state machine in a headless game with a run begun: a number outside its enum
 * reads as zero time in state and cannot be entered, and the state that follows the search is the
 * level-up.
 */
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.ZidEnum.BattleStateType;

namespace NinefoldGuild.Tests;

public sealed class BattleStateTests
{
    [Fact]
    public void ANumberThatNamesNoStateCannotBeEntered()
    {
        using var game = new HeadlessGame();
        game.BootToTitle();
        game.StartRun();
        Assert.Equal(0f, ZidBattleManager.GetBattleStateTime((BattleStateType)50));
        Assert.Throws<InvalidOperationException>(() => Battle.ChangeBattleState((BattleStateType)50));
    }

    [Fact]
    public void AskedWhatFollowsTheSearchTheRunNamesTheLevelUp()
    {
        using var game = new HeadlessGame();
        game.BootToTitle();
        game.StartRun();
        game.SkipTo(SearchItemIdle);
        Assert.Equal(LevelUpInit, Battle.GetNextBattleStateType());
    }
}
