namespace NinefoldGuild.Engine;

/// <summary>Places its node's active children in sibling order, at the end of a frame in which they changed.</summary>
public abstract class Layout : Component
{
    bool isStale = true;

    /// <summary>Where the block of children sits in the node.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Kept free at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Whether the node grows and shrinks about its pivot to hold the children.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays out now, inner layouts first, so that places and sizes can be read in the same call.</summary>
    public void Rebuild()
    {
        var children = Node.LinkedChildren.FindAll(child => child.IsActive && !child.IsDead);
        children.ForEach(child => child.Get<Layout>()?.Rebuild());
        Arrange(children);
        isStale = false;
    }

    internal void Invalidate()
    {
        isStale = true;
        if (FitsContent)
            Node.Parent?.Get<Layout>()?.Invalidate();
    }

    internal void Settle()
    {
        if (isStale && Enabled)
            Rebuild();
    }

    private protected abstract void Arrange(List<Node> children);

    /// <summary>The rectangle that a block of this size takes up.</summary>
    private protected Rect Aligned(Vector2 size)
    {
        var area = Node.Rect.Grow(-Padding);
        var min = area.Min + (area.Size - size) * Align.Fraction();
        return new Rect(min, min + size);
    }
}
