namespace NinefoldGuild;

public sealed partial class ZidValueOperator
{
    /// <summary>For the scene's canvas. It sits at the world's origin, because requests give world positions.</summary>
    public static ZidValueOperator Build() =>
        new Node("UIValueOperator") { Position = -new Vector2(RESOLUTION_WIDTH, RESOLUTION_HEIGHT) / 2f }
            .Sorted(InGameOrder.ValuePopup, Layer.Top)
            .Add(new ZidValueOperator());
}
