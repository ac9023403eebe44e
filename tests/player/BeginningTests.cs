/*
 * Lets a scripted player take a new game through the tutorial and into a quest, leaves it after
 * two cleared places, and has a second player win the same quest in a game restarted on the same
 * platform.
 */
using NinefoldGuild.Tools;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public sealed class BeginningTests
{
    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_wins_a_quest_across_a_restart()
    {
        // The platform outlives both games and carries the progress between them, so it is made
        // outside the using block.
        var platform = new HeadlessPlatform();
        int life;
        using (var game = new HeadlessGame(platform))
        {
            var player = new ScriptedPlayer(game);
            player.ReachLobby();
            Assert.True(User.GetIsCpmpleteTutorial(TutorialType.Ingame));
            player.SetOut(new Errand(SelectStageStateType.Quest));
            player.PlayUntil(() =>
                User.m_IngameUserData is { m_iClearMapNum: 2, m_eBattleStateType: BattleStateType.BattleIdle }
            );
            life = Rules.m_PartyDataAlly.m_iNowLife;
            Assert.Empty(game.Problems);
        }

        using var restarted = new HeadlessGame(platform);
        var successor = new ScriptedPlayer(restarted);
        successor.ReachLobby();

        Assert.NotNull(successor.Report);
        Assert.Equal((2, life), (successor.Report.Fights[0].Number, successor.Report.Fights[0].LifeBefore));
        Assert.True(successor.Report.IsWon);
        Assert.True(User.m_CommonUserData.GetIsClearStageID(Shortcuts.FirstQuestStageId));
        Assert.Empty(restarted.Problems);
    }
}
