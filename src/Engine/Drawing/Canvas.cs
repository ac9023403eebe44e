namespace NinefoldGuild.Engine;

/// <summary>Gives everything under its node a sorting layer and order, for drawing and for the pointer.</summary>
public sealed class Canvas : Component
{
    public Layer Layer { get; set; }
    public int Order { get; set; }

    /// <summary>Without this, a canvas under another one follows that.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The canvas whose layer and order hold here.</summary>
    public Canvas Effective => OverrideSorting ? this : Node.Parent?.GetAbove<Canvas>()?.Effective ?? this;
}
