namespace NinefoldGuild;

public sealed partial class ZidValueOperator
{
    const int Order = 100;

    /// <summary>For the scene's canvas. It sits at the world's origin, because requests give world positions.</summary>
    public static ZidValueOperator Build() =>
        new Node("UIValueOperator") { Position = -new Vector2(RESOLUTION_WIDTH, RESOLUTION_HEIGHT) / 2f }
            .Sorted(Order, Layer.Top)
            .Add(new ZidValueOperator());
}
