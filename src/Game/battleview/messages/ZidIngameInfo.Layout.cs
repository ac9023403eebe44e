namespace NinefoldGuild;

public sealed partial class ZidIngameInfo
{
    /// <summary>Its place is that of the newest line, from which the others rise. It shows over any popup.</summary>
    public static ZidIngameInfo Build()
    {
        var root = new Node("UIIngameInfo").Sorted(InGameOrder.Ticker, Layer.Top);
        return root.Add(new ZidIngameInfo { m_objContents = root.Group("objContents", At.Point()) });
    }
}
