namespace NinefoldGuild.Engine;

/// <summary>Walks the visible part of a scene, working out each node's place, alpha, clip and sorting.</summary>
abstract class SceneWalk
{
    /// <summary>
    /// A node this far out of view is parked, and so is taken to be all that is under it. Nearer, as at the places to
    /// the side from which the screens slide their panels and popups in, it is on its way in.
    /// </summary>
    internal static readonly Vector2 parkingDistance = new(3800f, 20000f);

    Rect surroundings;
    int sequence;

    protected readonly record struct State(Matrix3x2 Matrix, float Alpha, Rect Clip, bool IsClipped, Canvas? Canvas);

    /// <summary>Whether animation offsets count. They show, but the pointer ignores them.</summary>
    protected abstract bool IsPosed { get; }

    protected void Walk(Scene scene)
    {
        var view = scene.Camera.View;
        (surroundings, sequence) = (view.Grow(parkingDistance), 0);
        Walk(scene.Root, new State(Matrix3x2.Identity, 1f, view, false, null));
    }

    protected abstract void Visit(Node node, in State state);

    /// <summary>A key that sorts by layer, then order, then the order of the walk.</summary>
    protected long NextKey(Layer layer, int order) => ((long)layer << 56) + ((long)order << 22) + sequence++;

    void Walk(Node node, in State parent)
    {
        var state = parent with
        {
            Matrix = (IsPosed ? node.PosedMatrix : node.LocalMatrix) * parent.Matrix,
            Alpha = parent.Alpha * node.Alpha * (node.Pose?.Alpha ?? 1f),
            Canvas = node.Canvas is { } own && (own.OverrideSorting || parent.Canvas is null) ? own : parent.Canvas,
        };
        var bounds = node.Rect.Transform(state.Matrix);
        if (!state.IsClipped && !bounds.Overlaps(surroundings))
            return;

        Visit(node, state);
        if (node.ClipsChildren)
            state = state with { Clip = state.Clip.Intersect(bounds), IsClipped = true };
        if (state.Clip.IsEmpty)
            return;
        foreach (var child in node.LinkedChildren)
        {
            if (child.IsActiveInTree)
                Walk(child, state);
        }
    }
}
