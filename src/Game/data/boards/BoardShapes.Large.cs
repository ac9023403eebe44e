/*
 * Supplies the pictures of the large boards, two of which are race tracks with marked cells.
 * Pictures merges them with the other groups, and GetShape reads them from there. PictureCells
 * numbers the marks from 1 at the top left, row by row, and passes each mark but "." to OptionOf,
 * which gives "S", "r" and "G" their race options and the rest None. GetShape then makes the
 * middle of the box around the cells the origin. That box depends on the cells alone: L_Common is
 * 9 * 96 = 864 wide, L_Versus only 6 * 96 = 576.
 */
namespace NinefoldGuild;

// The boards of raids, survival and the competition.
public static partial class BoardShapes
{
    /// <summary>
    /// Marks are case-sensitive, and a mistyped one such as "R" becomes a plain cell without an
    /// error. In L_Versus the rival starts on position 5 and "G" is 43 + 4 = 47, since the six rows
    /// above it use up 43 numbers; in L_VersusLast "G" is 56 + 3 = 59. The "#" arm and the rival's
    /// arm touch only at "G" and have equally many cells, counting "S" but not "G": 9 each in
    /// L_Versus and 12 each in L_VersusLast. Lengthening one arm alone ends that balance. In
    /// L_TwinIsland position 31 alone joins the two halves.
    /// </summary>
    static Dictionary<MapBoardSetType, string> LargeBoards =>
        new()
        {
            [MapBoardSetType.L_Common] = """
                    # # # # #
                   # # # # # #
                  # # # # # # #
                 # # # # # # # #
                # # # # # # # # #
                 # # # # # # # #
                  # # # # # # #
                   # # # # # #
                    # # # # #
                """,
            [MapBoardSetType.L_Road] = """
                    # # # # #
                   # # # # # #
                  # # . . . . .
                 # # # # # # . .
                . # # # # # # # .
                 . . . . . . # #
                  . . . . . # #
                   # # # # # #
                    # # # # #
                """,
            [MapBoardSetType.L_Road2] = """
                    # # . # #
                   # # . . # #
                  # # . . . # #
                 # # . # # . # #
                # # . # # # . # #
                 # # # # # # # #
                  # # # . # # #
                   # # . . # #
                    # . . . #
                """,
            [MapBoardSetType.L_EnemyBase] = """
                    . # # # .
                   . # # # # .
                  . # # . # # .
                 . # # # # # # .
                . # # # . # # # .
                 . # # # # # # .
                  . # # # # # .
                   . # # # # .
                    . # # # .
                """,
            [MapBoardSetType.L_EnemyBase2] = """
                    . # # # .
                   # # # # # #
                  # # # . # # #
                 # # # # # # # #
                . # # # # # # # .
                 # # # . . # # #
                  # # # # # # #
                   # # # # # #
                    . # # # .
                """,
            [MapBoardSetType.L_CrossRoad] = """
                    . # # # .
                   . . # # . .
                  . . # # # . .
                 # # # # # # # #
                # # # # # # # # #
                 # # # # # # # #
                  . . # # # . .
                   . . # # . .
                    . # # # .
                """,
            [MapBoardSetType.L_CrossRoad2] = """
                    # # . # #
                   # # . . # #
                  . # # . # # .
                 . . # # # # . .
                # # # # # # # # #
                 . . # # # # . .
                  . # # . # # .
                   # # . . # #
                    # # . # #
                """,
            [MapBoardSetType.L_SmallHole] = """
                    # # # # #
                   # # # # # #
                  # # # # # # #
                 # # # . . # # #
                # # # . . . # # #
                 # # # . . # # #
                  # # # # # # #
                   # # # # # #
                    # # # # #
                """,
            [MapBoardSetType.L_Ice] = """
                    # . # . #
                   . # # # # .
                  # # # # # # #
                 . # # # # # # .
                # # # . # . # # #
                 . # # # # # # .
                  # # # # # # #
                   . # # # # .
                    # . # . #
                """,
            [MapBoardSetType.L_TwinIsland] = """
                    # # # # #
                   # # # # # #
                  . # # # # # .
                 . . . # # . . .
                . . . . # . . . .
                 . . . # # . . .
                  . # # # # # .
                   # # # # # #
                    # # # # #
                """,
            [MapBoardSetType.L_Versus] = """
                    # . . . S
                   # # . . r r
                  . # . . . r .
                 . # # . . r r .
                . . # . . . r . .
                 . . # . . r . .
                  . . # G r . .
                   . . . . . .
                    . . . . .
                """,
            [MapBoardSetType.L_VersusLast] = """
                    # . . . S
                   # # . . r r
                  . # . . . r .
                 . # # . . r r .
                . . # . . . r . .
                 . # # . . r r .
                  . # . . . r .
                   . # . . r .
                    . # G r .
                """,
        };
}
