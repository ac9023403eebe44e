namespace NinefoldGuild.Engine;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A sorting layer of its own; by default that of its canvas.</summary>
    public Layer? Layer { get; set; }

    /// <summary>A sorting order of its own; by default that of its canvas.</summary>
    public int? Order { get; set; }

    public MaskMode MaskMode { get; set; }

    /// <summary>What it may cover, in its node's space.</summary>
    internal virtual Rect Bounds => Node.Rect;

    /// <summary>Draws in its node's space, but with y down.</summary>
    internal abstract void Draw(Painter painter);
}
