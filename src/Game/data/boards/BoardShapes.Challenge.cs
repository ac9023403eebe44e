/*
 * Supplies the challenge pictures, keyed by board type. When the class is initialised, Pictures
 * copies these entries in after the small, medium and large ones; GetShape later looks a type up
 * there, and PictureCells turns its picture into cells. The rows hold 5, 6, 7, 8, 9, 8, 7, 6 and 5
 * marks, and a gap uses up a position number just as a cell does. The outermost ring is all gaps
 * on these boards.
 */
namespace NinefoldGuild;

// The floors of the challenge.
public static partial class BoardShapes
{
    /// <summary>
    /// Each read builds a new dictionary, so changing a returned one does not alter Pictures. A
    /// type may stand in only one of the four groups, as the Dictionary constructor throws on a
    /// repeated key, while a key repeated within this initialiser silently replaces the earlier
    /// picture. Swapping "#" and "." leaves the other numbers alone: the rows above the middle use
    /// up 1 to 26, so the hole in C_SmallHole is 27 + 4 = 31 and its neighbours are 30 and 32.
    /// </summary>
    static Dictionary<MapBoardSetType, string> ChallengeBoards =>
        new()
        {
            [MapBoardSetType.C_Common] = """
                    . . . . .
                   . . . . . .
                  . # # # # # .
                 . . # # # # . .
                . . # # # # # . .
                 . . # # # # . .
                  . # # # # # .
                   . . . . . .
                    . . . . .
                """,
            [MapBoardSetType.C_ZigZag] = """
                    . . . . .
                   . # # # # .
                  . . . . # # .
                 . . . # # # . .
                . . # # # . . . .
                 . . # # . . . .
                  . . # # # # .
                   . . . . . .
                    . . . . .
                """,
            [MapBoardSetType.C_SmallHole] = """
                    . . . . .
                   . . . . . .
                  . . # # # . .
                 . # # # # # # .
                . . # # . # # . .
                 . # # # # # # .
                  . . # # # . .
                   . . . . . .
                    . . . . .
                """,
            [MapBoardSetType.C_SmallHole2] = """
                    . . . . .
                   . . # # . .
                  . . # # # . .
                 . . # . # # . .
                . . # # # # # . .
                 . . # # . # . .
                  . . # # # . .
                   . . # # . .
                    . . . . .
                """,
            [MapBoardSetType.C_EnemyBase] = """
                    . . . . .
                   . . # # . .
                  . # # # # # .
                 . . # # # # . .
                . . # # # # # . .
                 . . . # # . . .
                  . . # # # . .
                   . . # # . .
                    . . . . .
                """,
            [MapBoardSetType.C_Ring] = """
                    . . . . .
                   . # # # # .
                  . # # . # # .
                 . # . . . . # .
                . # # . . . # # .
                 . # . . . . # .
                  . # # . # # .
                   . # # # # .
                    . . . . .
                """,
            [MapBoardSetType.C_Bridge] = """
                    . . . . .
                   . . . . . .
                  . # # . # # .
                 . # # . . # # .
                . # # # # # # # .
                 . # # . . # # .
                  . # # . # # .
                   . . . . . .
                    . . . . .
                """,
            [MapBoardSetType.C_Island] = """
                    . . . . .
                   . . . # # .
                  . . # # # # .
                 . # # # # # . .
                . . # # # # # . .
                 . . # # # # . .
                  . # # . # . .
                   . . . . . .
                    . . . . .
                """,
        };
}
