namespace NinefoldGuild;

public sealed partial class ZidIngameInfo
{
    /// <summary>For the scene's canvas. The lines rise from just below its middle, over any popup.</summary>
    public static ZidIngameInfo Build()
    {
        var root = new Node("UIIngameInfo").Sorted(InGameOrder.Ticker, Layer.Top);
        return root.Add(new ZidIngameInfo { m_objContents = root.Group("objContents", At.Point(y: -76f)) });
    }
}
