namespace NinefoldGuild;

/// <summary>The nodes of a board's shape (<see cref="BoardShapes"/>), where the board screen puts its cells.</summary>
public static class BoardLayouts
{
    public const float Pitch = BoardShapes.Pitch;

    public static Vector2 CellSize => BoardShapes.CellSize;

    public static MapBoardSetType[] Types => BoardShapes.Types;

    /// <summary>An empty node for every cell, under a root that is just big enough for them.</summary>
    public static Node Build(MapBoardSetType type)
    {
        var root = new Node($"UIMapBoardSet_{type}");
        var (cells, rowCount, size) = BoardShapes.GetShape(type);
        var rows = Enumerable
            .Range(0, rowCount)
            .Select(row => root.Group($"UIMapBoardPos_{row + 1}", At.Point()))
            .ToList();
        foreach (var cell in cells)
        {
            var node = (cell.Row < 0 ? root : rows[cell.Row]).Group(
                $"UIMapBoardInstance_{cell.MapPos}",
                At.Center(CellSize.X, CellSize.Y, cell.Position.X, cell.Position.Y)
            );
            if (cell.Row >= 0)
                node.Add(new ZidMapBoardOption { m_eMapBoardOption = cell.Option });
        }
        root.Size = size;
        return root;
    }
}
