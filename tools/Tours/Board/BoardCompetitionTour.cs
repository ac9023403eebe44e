using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>A race against the rival.</summary>
sealed class BoardCompetitionTour : Tour
{
    const int CompetitionStage = 6001;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartOnBoard(CompetitionStage);
        // This far ahead, the rival sabotages at nearly every step.
        User.GetCompetitionProcessData().SetCompetitionProcessValue(COMPETITION_MAX_PROGRESS_VALUE - 1);
        game.EnterCell();
        game.WaitForBoard(SelectMapStateType.ProcessCompetitionEnemy);
        game.Wait(1.6f);
        yield return "rival-steps";

        game.WaitForBoard();
        yield return "competition";
    }
}
