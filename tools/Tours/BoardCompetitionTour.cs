/*
 * Enters one cell of the competition board and yields two pages, one during the rival's turn and
 * one when the board is waited for again.
 */
namespace NinefoldGuild.Tools;

/// <summary>A race against the rival.</summary>
sealed class BoardCompetitionTour : Tour
{
    const int CompetitionStage = 6001;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartOnBoard(CompetitionStage);
        game.EnterCell();
        game.WaitForBoard(SelectMapStateType.ProcessCompetitionEnemy);
        game.Wait(1.6f);
        yield return "rival-steps";

        game.WaitForBoard();
        yield return "competition";
    }
}
