namespace NinefoldGuild;

/// <summary>
/// The shapes of the boards, each a picture of the 61 positions of the full hexagon: "#" is a cell and "." a gap. In a
/// race the rival starts on "S", walks down the "r"s and meets the party at "G".
/// </summary>
public static partial class BoardShapes
{
    /// <summary>From one cell to the next. Cells are neighbours up to 100 apart.</summary>
    public const float Pitch = 96f;

    const float RowPitch = Pitch * 0.866f;
    const char Gap = '.';

    public static readonly Vector2 CellSize = new(Pitch, Pitch / 0.866f);

    static readonly Dictionary<MapBoardSetType, string> Pictures = new([
        .. SmallBoards,
        .. MediumBoards,
        .. LargeBoards,
        .. ChallengeBoards,
    ]);

    public static MapBoardSetType[] Types => [.. Pictures.Keys, MapBoardSetType.Global];

    /// <summary>
    /// The cells of a board, from the board's centre, and the number of its rows. The global cells stand in one row, in
    /// the order in which they are unlocked, and belong to no row of the picture (-1).
    /// </summary>
    public static (List<BoardCell> Cells, int Rows, Vector2 Size) GetShape(MapBoardSetType type)
    {
        var (cells, rows) = type == MapBoardSetType.Global ? (GlobalCells(), 0) : PictureCells(Pictures[type]);

        var places = cells.ConvertAll(cell => cell.Position);
        var (min, max) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        var centred = cells.ConvertAll(cell => cell with { Position = cell.Position - (min + max) / 2f });
        return (centred, rows, max - min + CellSize);
    }

    static (List<BoardCell>, int) PictureCells(string picture)
    {
        List<BoardCell> cells = [];
        int mapPos = 0;
        string[] lines = picture.Split('\n');
        foreach (var (rowIndex, line) in lines.Index())
        {
            string marks = line.Replace(" ", "").TrimEnd();
            foreach (var (column, mark) in marks.Index())
            {
                mapPos++;
                if (mark == Gap)
                    continue;
                var position = new Vector2((column - marks.Length / 2f) * Pitch, -rowIndex * RowPitch);
                cells.Add(new BoardCell(mapPos, rowIndex, position, OptionOf(mark)));
            }
        }
        return (cells, lines.Length);
    }

    static List<BoardCell> GlobalCells() =>
        [
            .. Enumerable
                .Range(0, MAX_GLOBAL_MAP_BOARD_SIZE)
                .Select(index => new BoardCell(
                    GLOBAL_MAP_BOARD_START_MAP_POS + index,
                    -1,
                    new Vector2(index * Pitch, 0f),
                    MapBoardOption.None
                )),
        ];

    static MapBoardOption OptionOf(char mark) =>
        mark switch
        {
            'S' => MapBoardOption.CompetitionEnemy_Start,
            'r' => MapBoardOption.CompetitionEnemy,
            'G' => MapBoardOption.CompetitionEnemy_Last,
            _ => MapBoardOption.None,
        };
}

/// <summary>One cell of a board's shape: its position on the board, the row of the picture it stands in, and its mark.</summary>
public readonly record struct BoardCell(int MapPos, int Row, Vector2 Position, MapBoardOption Option);
