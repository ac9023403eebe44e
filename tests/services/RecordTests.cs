/*
 * Checks leaderboards and achievements through the screens that show them. Scores are sent through
 * Social, which works on them over several frames, so tests wait for GetIsProcessLeaderboard to
 * turn false before reading a result.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class RecordTests : LobbyTest
{
    const LeaderboardType Tower = LeaderboardType.ChallengeStage;

    /// <summary>
    /// Looked up on each use, because a restart or a reopened screen builds a new board.
    /// </summary>
    ZidRank Board => Game.All<ZidRank>().Single(rank => rank.m_eLeaderboardType == Tower);

    /// <summary>
    /// Tells an unlocked row by its having an imgUnlocked node, and searches the current scene, so
    /// the achievements must be open. BackupTests uses it too.
    /// </summary>
    public static string[] UnlockedRows() =>
        [.. App.Scene.Root.Tree().Where(node => node.Find("imgUnlocked") is not null).Select(node => node.Name)];

    [Fact]
    public void TheBestScoreAndTheAchievementsSurviveARestart()
    {
        Game.EnterAdvancedHub(() => Saves.SaveData(SaveType.ChallengeClearFloor, 12));
        // The lower score sent after 12 must not replace it: the board shows 12F after the
        // restart.
        foreach (int score in (int[])[5, 12, 0])
        {
            Social.RecordLeaderboardScore(Tower, score);
            Game.WaitUntil(() => !Social.GetIsProcessLeaderboard());
        }
        Social.AddAchievement("badge_tower");
        Social.AddAchievement("badge_rival");

        Restart();
        Game.Click("btnAchievements");
        Assert.Equal(["badge_tower", "badge_rival"], UnlockedRows());
        Game.Click("btnClose");
        OpenBoard();
        // The board's only entry and the player's own row must agree.
        Assert.All(
            [Assert.Single(Board.m_listRankInstance), Board.m_MyRankInstance],
            row =>
                Assert.Equal(("1", "Robin", "12F"), (row.m_txtRank.Text, row.m_txtPlayerName.Text, row.m_txtScore.Text))
        );
        Assert.True(Board.m_objResetRank.IsDead);
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void ASurvivalScoreIsCountedInTiles()
    {
        Game.EnterAdvancedHub(() => Saves.SaveData(SaveType.ServivalTopClearMapNum, 12));
        Social.RecordLeaderboardScore(LeaderboardType.ServivalStage, 12);
        Game.WaitUntil(() => !Social.GetIsProcessLeaderboard());
        Game.OpenStageSelection();
        Game.OpenMode(SelectStageStateType.Servival);
        var board = Game.All<ZidRank>().Single(rank => rank.m_eLeaderboardType == LeaderboardType.ServivalStage);
        Assert.All(
            [Assert.Single(board.m_listRankInstance), board.m_MyRankInstance],
            row => Assert.Equal("12 tiles", row.m_txtScore.Text)
        );
    }

    [Fact]
    public void AFailedResetLiftsTheLoadingPopupAndCanBeTriedAgain()
    {
        Game.EnterAdvancedHub(() => Saves.SaveData(SaveType.ChallengeClearFloor, 12));
        OpenBoard();
        Game.Click("btnPublicProfile");
        // A blank identifier makes the reset fail. The profile popup on top afterwards shows that
        // no loading popup was left over it.
        Game.Platform.Settings.Identifiers["leaderboardChallenge"] = "";
        Game.Click("btnResetRank");
        Game.Wait(0.5f);
        Assert.IsType<ZidPopupPublicProfileInfo>(Popups.GetTopPopup());

        // With no entry at all, unlike a blank one, the reset goes through and the profile popup
        // closes, leaving the stage selection.
        Game.Platform.Settings.Identifiers.Clear();
        Game.Click("btnResetRank");
        Game.Wait(0.5f);
        Assert.IsType<ZidPopupSelectStage>(Popups.GetTopPopup());
    }

    [Fact]
    public void AScoreSentAsTheSceneEndsIsStillAnswered()
    {
        Game.EnterAdvancedHub();
        Social.RecordLeaderboardScore(Tower, 3);
        // The scene changes with no wait after sending, so the answer has to arrive without the
        // lobby.
        Game.StartRun();
        Game.WaitUntil(() => !Social.GetIsProcessLeaderboard(), 1f);
        Assert.Equal(3, Social.GetLeaderboardData(Tower)?.GetMyScore()?.Value);
    }

    /// <summary>
    /// Badges with an empty achievement ID are left out.
    /// </summary>
    [Fact]
    public void TheSettingsIdentifyEveryAchievementOfTheTable() =>
        Assert.All(
            Tables.GetGuildSubAbilityDataList().Values.Where(badge => badge.m_strAchievementID != ""),
            badge => Assert.Contains(badge.m_strAchievementID, Game.Platform.Settings.Identifiers)
        );

    void OpenBoard()
    {
        Game.OpenStageSelection();
        Game.OpenMode(SelectStageStateType.Challenge);
    }
}
