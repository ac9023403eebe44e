namespace NinefoldGuild.Engine;

/// <summary>A column from the top down, or a row from left to right. Children keep their sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; init; }
    public float Spacing { get; set; }

    /// <summary>
    /// Above <see cref="Spacing"/>, the children share the room they leave evenly before, between and after them, with
    /// gaps that grow from the spacing up to this; what room is left over after that goes where the alignment puts it.
    /// </summary>
    public float MaxSpacing { get; set; }

    private protected override void Arrange(List<Node> children)
    {
        float spacing = SharedSpacing(children);
        float gaps = spacing * Math.Max(0, children.Count - 1);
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
            cursor += IsVertical ? -(child.Height + spacing) : child.Width + spacing;
        }
    }

    float SharedSpacing(List<Node> children)
    {
        if (MaxSpacing <= Spacing || FitsContent)
            return Spacing;
        var area = Node.Rect.Grow(-Padding).Size;
        float room = (IsVertical ? area.Y : area.X) - children.Sum(child => IsVertical ? child.Height : child.Width);
        return Math.Clamp(room / (children.Count + 1), Spacing, MaxSpacing);
    }
}
