namespace NinefoldGuild.Engine;

/// <summary>A column from the top down, or a row from left to right. Children keep their sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; init; }
    public float Spacing { get; set; }

    private protected override void Arrange(List<Node> children)
    {
        float gaps = Spacing * Math.Max(0, children.Count - 1);
        float length = gaps + children.Sum(child => IsVertical ? child.Height : child.Width);
        if (FitsContent && IsVertical)
            Node.Height = length + 2f * Padding.Y;
        else if (FitsContent)
            Node.Width = length + 2f * Padding.X;

        var block = Aligned(new Vector2(length));
        float cursor = IsVertical ? block.Max.Y : block.Min.X;
        foreach (var child in children)
        {
            var across = Aligned(child.Size).Min;
            var min = IsVertical ? across with { Y = cursor - child.Height } : across with { X = cursor };
            child.Position = min + child.Size * child.Pivot;
            cursor += IsVertical ? -(child.Height + Spacing) : child.Width + Spacing;
        }
    }
}
