namespace NinefoldGuild;

public abstract partial class ZidBattleBG
{
    protected const float GaugeWidth = 300f;

    /// <summary>From the middle of the screen to the middle of a gauge.</summary>
    protected const float GaugeX = RESOLUTION_WIDTH / 2f - Look.Gap - GaugeWidth / 2f;

    /// <summary>A gauge with its icon on the end that is nearer the middle of the screen.</summary>
    protected static ZidObjectGauge AddGauge(Node info, string name, string bar, string icon, float side)
    {
        var gauge = info.Widget(
            name,
            ZidObjectGauge.Build(bar, Look.Small.Outlined),
            At.Center(GaugeWidth, 40f, side * GaugeX)
        );
        gauge.Image("imgIcon", icon, At.Center(52f, 52f, -side * (GaugeWidth / 2f + 2f)));
        return gauge;
    }

    /// <param name="side">1 for the enemy, whose lines are above its gauges and whose banner is below; -1 for the heroes.</param>
    protected static ZidAtkValueOperator AddAttackValues(Node info, float side)
    {
        var node = info.Group("UIAtkValueOperator", At.Point(y: side > 0f ? 116f : -88f));
        return node.Add(new ZidAtkValueOperator { m_objInstancePos = node });
    }

    protected static T AddAt<T>(Node parent, T piece, float x, float y)
        where T : SceneObject
    {
        parent.Attach(piece).Node.Position = new Vector2(x, y);
        return piece;
    }
}
