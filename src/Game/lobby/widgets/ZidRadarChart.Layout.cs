/*
 * Builds a radar chart for any number of spokes: a web as the background, the value polygon over
 * it, and one icon beyond the end of each spoke. Init later pairs values with icons by their order
 * and works out each spoke's end from its icon's position, so both have to keep to what is set
 * here.
 */
namespace NinefoldGuild;

public sealed partial class ZidRadarChart
{
    const float Radius = 120f;

    /// <summary>How far out the icons stand, in spokes.</summary>
    const float IconDistance = 1.3f;

    /// <summary>The spokes go clockwise from the top.</summary>
    public static ZidRadarChart Build(int spokeCount)
    {
        var root = new Node("UIRadarChart", 3f * Radius, 3f * Radius);
        // Each spoke turns by an equal share of the circle. With 4 spokes, i = 0 gives (0, 120),
        // the top, and i = 1 gives sin 1 and cos 0, so (120, 0), the right.
        var ends = Enumerable
            .Range(0, spokeCount)
            .Select(i => float.SinCosPi(2f * i / spokeCount))
            .Select(turn => Radius * new Vector2(turn.SinPi, turn.CosPi))
            .ToList();
        AddPolygon(root, "objWeb", Look.PaperShade).Points = ends;
        var chart = new ZidRadarChart
        {
            m_Mesh = AddPolygon(root, "objMeshBase", Look.Teal),
            m_objPosSet = root.Group("objPosSet", At.Point()),
        };
        // Init divides these positions by IconDistance to get the ends back: an icon at (0, 156)
        // belongs to the end (0, 120).
        foreach (var (i, end) in ends.Index())
            chart.m_objPosSet.Image(
                $"objPos_{i + 1}",
                null,
                At.Center(48f, 48f, end.X * IconDistance, end.Y * IconDistance)
            );
        return root.Add(chart);
    }

    static Shape AddPolygon(Node parent, string name, Color fill) =>
        parent
            .Group(name, At.Point())
            .Add(
                new Shape
                {
                    Color = fill,
                    OutlineColor = Look.Ink,
                    OutlineWidth = 4f,
                }
            );
}
