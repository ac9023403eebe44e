using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>The 61 cells of a survival run, which takes cells back and sends a boss.</summary>
sealed class BoardSurvivalTour : Tour
{
    const int SurvivalStage = 5001;
    const int Inn = 1;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartOnBoard(SurvivalStage);
        yield return "survival";

        // Cells won count for the quests as they do in play: the tiles cleared, and the enemies beaten on them.
        var cleared = game.ClearCells(30, counted: true);
        User.GetPlayStageData().SetMapBoardFacilityID(cleared[20], Inn);
        User.m_IngameUserData.m_listRemoveRandomMapPos = cleared[20..23];
        User.GetServivalProcessData().m_iBossReadyTime = User.GetServivalProcessData().m_iMaxBossReadyTime;
        game.ReopenBoard(SelectMapStateType.RemoveRandomMapBoard);
        game.Wait(0.9f);
        yield return "survival-reset";

        game.WaitForBoard();
        yield return "survival-boss";
    }
}
