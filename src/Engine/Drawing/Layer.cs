namespace NinefoldGuild.Engine;

/// <summary>Sorting layers, back to front. Everything on a layer is above all orders of the layer before it.</summary>
public enum Layer
{
    Back = -1,
    Default,
    Top,
}
