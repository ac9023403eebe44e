namespace NinefoldGuild.Engine;

/// <summary>Rows of equal cells from the upper left. Each child is centred in its cell and keeps its size.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; set; }
    public required int Columns { get; set; }
    public Vector2 Spacing { get; set; }

    private protected override void Arrange(List<Node> children)
    {
        int rows = (children.Count + Columns - 1) / Columns;
        var pitch = CellSize + Spacing;
        var size = Vector2.Max(pitch * new Vector2(Columns, rows) - Spacing, Vector2.Zero);
        if (FitsContent)
            Node.Height = size.Y + 2f * Padding.Y;

        var first = Aligned(size).PointAt(Vector2.UnitY) + CellSize * new Vector2(0.5f, -0.5f);
        foreach (var (i, child) in children.Index())
            child.Position = first + pitch * new Vector2(i % Columns, -(i / Columns)) - child.Rect.Center;
    }
}
