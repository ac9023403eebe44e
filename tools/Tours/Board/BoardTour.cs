/*
 * Drives one run from the first board, through a battle, to a second board with buildings, and
 * ends at the next battle. Walk is an iterator, so the game stands still at each yielded name
 * until the caller asks for the next. The steps depend on each other: the positions won in the
 * middle are built on, inspected and demolished later.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>A small board: building, the walk to a cell, its battle, the facilities at work, and a demolition.</summary>
sealed class BoardTour : Tour
{
    const int Inn = 1;
    const int Market = 2;
    const int Tent = 16;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun();
        game.WaitForBoard(SelectMapStateType.SubQuestIntro);
        game.Wait(0.5f);
        yield return "side-quest";

        // The board tells whether anything can be built, and asks for the next tile, a moment after it opens.
        game.WaitForBoard();
        game.Wait(1.4f);
        yield return "first-choice";

        game.Click(game.MapBoard.m_btnQuest);
        game.Wait(0.5f);
        yield return "quest-info";

        game.PressKey(Key.Escape);
        game.Wait(0.3f);

        // Holds the position rather than the cell, because the tour returns to it after the
        // battle, to open it and then to build the tent there.
        int first = game.Cells(MapBoardStateType.NoClearAndPossibleEnter)[0].m_iMapPos;
        game.ClickCell(first);
        game.WaitForBoard(SelectMapStateType.MoveNextMapReady);
        game.Wait(0.7f);
        yield return "walk";

        game.WaitForState(BattleStateType.BattleIdle);
        game.WaitForBoard();
        var cleared = game.ClearCells(3);
        User.SetCurrency(ValueType.Currency_BuildPoint, 13);
        // One tent is handed over here, before the reopening, and is built on the first cell
        // further down.
        User.AddInstantFacilityID(Tent, 1);
        game.ReopenBoard();
        game.BuildFacility(cleared[0], Inn);
        game.BuildFacility(cleared[1], Market);
        game.ClickCell(first);
        game.Wait(0.5f);
        yield return "facilities";

        game.PressKey(Key.Escape);
        game.Wait(0.3f);
        game.BuildFacility(first, Tent);
        game.Wait(1f);
        yield return "built";

        // This is the cell that received the market, so the option clicked next acts on that
        // building.
        game.ClickCell(cleared[1]);
        game.Wait(0.5f);
        yield return "cell-info";

        game.Click("btnOption");
        game.Wait(0.4f);
        yield return "demolished";

        game.Click("btnInstantClosePopup");
        game.Wait(1f);
        yield return "hidden";

        game.Click("btnResumeInstantClosePopup");
        game.ClickCell(game.Cells(MapBoardStateType.NoClearAndPossibleEnter)[0].m_iMapPos);
        game.Wait(1.6f);
        yield return "facilities-act";

        // No page follows; the wait lets the walk begun by the last click reach its battle before
        // the tour ends.
        game.WaitForState(BattleStateType.BattleIdle);
    }
}
