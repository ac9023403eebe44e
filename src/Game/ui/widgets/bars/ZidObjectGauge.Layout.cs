namespace NinefoldGuild;

public sealed partial class ZidObjectGauge
{
    /// <summary>A bar in its groove, for <c>Widget</c> to size.</summary>
    /// <param name="text">The type of the number on the bar; none for a bar without one.</param>
    /// <param name="markerBar">The bar of <see cref="SetDefaultGauge"/>, drawn over the other.</param>
    public static ZidObjectGauge Build(string bar, TextStyle? text = null, string? markerBar = null)
    {
        var root = new Node("UIGauge", 320f, 40f);
        var gauge = new ZidObjectGauge { m_GameObjGauge = root.Bar("imgGauge", bar, At.Fill()) };
        gauge.m_GameObjGauge.FillAmount = 0f;
        if (markerBar is not null)
            gauge.m_GameObjDefaultGauge = root.Image("imgMarker", markerBar, At.Fill(4f)).Hidden();
        if (text is not null)
            gauge.m_GameObjText = root.Label("txtValue", text, At.Fill(8f, -12f, 8f, -10f));
        return root.Add(gauge);
    }
}
