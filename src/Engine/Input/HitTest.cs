namespace NinefoldGuild.Engine;

/// <summary>Finds the nodes under a point, in the order in which they are drawn.</summary>
sealed class HitTest : SceneWalk
{
    readonly List<(long Key, Node Node)> hits = [];
    Vector2 point;

    protected override bool IsPosed => false;

    /// <summary>The nodes there that are solid or take presses or drops, topmost first.</summary>
    public IEnumerable<Node> At(Vector2 world)
    {
        point = world;
        hits.Clear();
        Walk(App.Scene);
        return [.. hits.OrderByDescending(hit => hit.Key).Select(hit => hit.Node)];
    }

    protected override void Visit(Node node, in State state)
    {
        if (!(node.IsSolid || node.TakesPresses || node.TakesDrops) || !state.Clip.Contains(point))
            return;
        if (!Matrix3x2.Invert(state.Matrix, out var inverse))
            return;
        var (local, rect) = (Vector2.Transform(point, inverse), node.Rect);
        if (node.IsRound ? ((local - rect.Center) / rect.Size).Length() <= 0.5f : rect.Contains(local))
            hits.Add((NextKey(state.Canvas?.Layer ?? Layer.Default, state.Canvas?.Order ?? 0), node));
    }
}
