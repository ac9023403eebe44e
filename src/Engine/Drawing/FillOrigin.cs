namespace NinefoldGuild.Engine;

/// <summary>The edge that a partly filled image grows from.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
