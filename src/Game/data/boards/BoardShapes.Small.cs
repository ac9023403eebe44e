/*
 * Supplies the pictures of the small boards, from 3 cells in SS_Tutorial to 19 in S_Common. They
 * come first in the list that fills Pictures, from which GetShape takes them by type. Their wide
 * margins of gaps still count: they keep the position numbers in step with a full board and the
 * row count at 9, while the size from GetShape covers only the cells.
 */
namespace NinefoldGuild;

// The boards of the tutorial and the first quests.
public static partial class BoardShapes
{
    /// <summary>
    /// SS_Tutorial shows the arithmetic: its cells are columns 3 to 5, counted from 0, of the
    /// nine-mark row, so they get positions 30 to 32 and x = (3 - 4.5) * 96 = -144, then -48 and
    /// 48. GetShape shifts them to -96, 0 and 96 and returns a width of 288. A picture needs at
    /// least one cell, as Aggregate throws on an empty list.
    /// </summary>
    static Dictionary<MapBoardSetType, string> SmallBoards =>
        new()
        {
            [MapBoardSetType.SS_Common] = """
                    . . . . .
                   . . . . . .
                  . . . . . . .
                 . . . # # . . .
                . . . # # # . . .
                 . . . # # . . .
                  . . . . . . .
                   . . . . . .
                    . . . . .
                """,
            [MapBoardSetType.SS_Tutorial] = """
                    . . . . .
                   . . . . . .
                  . . . . . . .
                 . . . . . . . .
                . . . # # # . . .
                 . . . . . . . .
                  . . . . . . .
                   . . . . . .
                    . . . . .
                """,
            [MapBoardSetType.S_Common] = """
                    . . . . .
                   . . . . . .
                  . . # # # . .
                 . . # # # # . .
                . . # # # # # . .
                 . . # # # # . .
                  . . # # # . .
                   . . . . . .
                    . . . . .
                """,
            [MapBoardSetType.S_MiddleIsland] = """
                    . . . . .
                   . . # # . .
                  . . # # # . .
                 . . . # # . . .
                . . . # # # . . .
                 . . . # # . . .
                  . . # # # . .
                   . . # # . .
                    . . . . .
                """,
            [MapBoardSetType.S_Circle] = """
                    . . . . .
                   . . . . . .
                  . . # # # . .
                 . . # # # # . .
                . . # # . # # . .
                 . . # # # # . .
                  . . # # # . .
                   . . . . . .
                    . . . . .
                """,
            [MapBoardSetType.S_Road] = """
                    . . . . .
                   . . . # # .
                  . . . # # . .
                 . . . # # . . .
                . . . # # . . . .
                 . . . # # . . .
                  . . . # # . .
                   . . # # . .
                    . . . . .
                """,
        };
}
