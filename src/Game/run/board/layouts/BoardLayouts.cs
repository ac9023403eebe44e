namespace NinefoldGuild;

/// <summary>
/// The shapes of the boards, each a picture of the 61 positions of the full hexagon: "#" is a cell and "." a gap. In a
/// race the rival starts on "S", walks down the "r"s and meets the party at "G".
/// </summary>
public static partial class BoardLayouts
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

    /// <summary>An empty node for every cell, under a root that is just big enough for them.</summary>
    public static Node Build(MapBoardSetType type)
    {
        var root = new Node($"UIMapBoardSet_{type}");
        var cells = type == MapBoardSetType.Global ? AddGlobalCells(root) : AddCells(root, Pictures[type]);

        var places = cells.ConvertAll(cell => cell.Position);
        var (min, max) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        cells.ForEach(cell => cell.Position -= (min + max) / 2f);
        root.Size = max - min + CellSize;
        return root;
    }

    static List<Node> AddCells(Node root, string picture)
    {
        List<Node> cells = [];
        int mapPos = 0;
        foreach (var (rowIndex, line) in picture.Split('\n').Index())
        {
            var row = root.Group($"UIMapBoardPos_{rowIndex + 1}", At.Point());
            string marks = line.Replace(" ", "").TrimEnd();
            foreach (var (column, mark) in marks.Index())
            {
                mapPos++;
                if (mark == Gap)
                    continue;
                var cell = AddCell(row, mapPos, (column - marks.Length / 2f) * Pitch, -rowIndex * RowPitch);
                cell.Add(new ZidMapBoardOption { m_eMapBoardOption = OptionOf(mark) });
                cells.Add(cell);
            }
        }
        return cells;
    }

    /// <summary>The global cells stand in one row, in the order in which they are unlocked.</summary>
    static List<Node> AddGlobalCells(Node root) =>
        [
            .. Enumerable
                .Range(0, MAX_GLOBAL_MAP_BOARD_SIZE)
                .Select(index => AddCell(root, GLOBAL_MAP_BOARD_START_MAP_POS + index, index * Pitch, 0f)),
        ];

    static Node AddCell(Node parent, int mapPos, float x, float y) =>
        parent.Group($"UIMapBoardInstance_{mapPos}", At.Center(CellSize.X, CellSize.Y, x, y));

    static MapBoardOption OptionOf(char mark) =>
        mark switch
        {
            'S' => MapBoardOption.CompetitionEnemy_Start,
            'r' => MapBoardOption.CompetitionEnemy,
            'G' => MapBoardOption.CompetitionEnemy_Last,
            _ => MapBoardOption.None,
        };
}
