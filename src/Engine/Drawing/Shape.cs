/*
 * Fills and outlines a polygon from one cached Skia path: setting Points measures the bounds at
 * once and drops the path, which the next draw rebuilds and later draws reuse.
 */
using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>A filled and outlined polygon, for charts and lines that no drawing can foresee.</summary>
public sealed class Shape : Graphic
{
    SKPath? path;
    Rect bounds;

    /// <summary>The corners, in the node's space.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            (field, path) = (value, null);
            // Aggregate without a seed throws on an empty list, hence the default. Corners changed
            // inside the same list are not noticed until Points is set again.
            bounds = value.Count == 0 ? default : new Rect(value.Aggregate(Vector2.Min), value.Aggregate(Vector2.Max));
        }
    } = [];

    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    internal override Rect Bounds => bounds.Grow(new Vector2(OutlineWidth));

    internal override void Draw(Painter painter)
    {
        path ??= BuildPath();
        painter.Canvas.DrawPath(path, painter.Fill(Color));
        if (OutlineWidth > 0f)
            painter.Canvas.DrawPath(path, painter.Stroke(OutlineColor, OutlineWidth));
    }

    SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        // Skia's y axis points down, so the corner (3, 5) goes in as (3, -5), while bounds keeps y
        // unflipped.
        builder.AddPoly(Points.Select(point => new SKPoint(point.X, -point.Y)).ToArray(), close: true);
        return builder.Detach();
    }
}
