/*
 * Finds the cell nodes of a board layout by their names and maps each board position to its node
 * and path option. Both public methods pass a range of positions to CollectCells: the hexagonal
 * board row by row, the global board as a single row.
 */
namespace NinefoldGuild;

public static partial class ZidUtil
{
    /// <summary>
    /// Sums to 61, so positions run from 1 to 61: the first row holds 1 to 5, the second 6 to 11.
    /// </summary>
    static readonly int[] BoardRowLengths = [5, 6, 7, 8, 9, 8, 7, 6, 5];

    /// <summary>The cells that a layout has of the hexagonal board, by board position.</summary>
    public static Dictionary<int, (Node Cell, MapBoardOption Option)> GetMapBoardPosObjectByMapBoardSet(Node? layout)
    {
        layout?.Get<Layout>()?.Rebuild();
        Dictionary<int, (Node, MapBoardOption)> cells = [];
        int first = 1;
        foreach (var (index, length) in BoardRowLengths.Index())
        {
            CollectCells(cells, layout?.Find($"UIMapBoardPos_{index + 1}"), first, length);
            // Advances even when the row was not found, so later rows keep their positions.
            first += length;
        }
        return cells;
    }

    public static Dictionary<int, (Node Cell, MapBoardOption Option)> GetGlobalMapBoardPosObjectByMapBoardSet(
        Node? layout
    )
    {
        Dictionary<int, (Node, MapBoardOption)> cells = [];
        CollectCells(cells, layout, GLOBAL_MAP_BOARD_START_MAP_POS, MAX_GLOBAL_MAP_BOARD_SIZE);
        return cells;
    }

    static void CollectCells(Dictionary<int, (Node, MapBoardOption)> cells, Node? row, int first, int count)
    {
        row?.Get<Layout>()?.Rebuild();
        foreach (int position in Enumerable.Range(first, count))
        {
            // A cell that is not found gets no entry, so callers cannot count on every position
            // being a key.
            if (row?.Find($"UIMapBoardInstance_{position}") is { } cell)
                cells[position] = (cell, cell.Get<ZidMapBoardOption>()?.m_eMapBoardOption ?? MapBoardOption.None);
        }
    }
}
