/*
 * Saves 11 as the cleared challenge floor before the run starts, stops at the move to the next
 * floor, then clears cells and builds for a second page.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>A challenge floor with its global cells and nests to demolish.</summary>
sealed class BoardChallengeTour : Tour
{
    const int ChallengeStage = 4004;
    const int Inn = 1;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        Saves.SaveData(SaveType.ChallengeClearFloor, 11);
        game.StartRun(ChallengeStage);
        game.WaitForBoard(SelectMapStateType.MoveNextFloor);
        yield return "next-floor";

        User.SetCurrency(ValueType.Currency_BuildPoint, 20);
        game.WaitForBoard();
        // Clearing comes before the reopening, and the inn is built on the reopened board.
        game.ClearCells(6);
        game.ReopenBoard();
        game.BuildFacility(GLOBAL_MAP_BOARD_START_MAP_POS, Inn);
        game.Wait(3.4f);
        yield return "challenge";
    }
}
