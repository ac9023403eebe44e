/*
 * Builds the four edge glows from one picture, each turned to reach inward from its side. The
 * heights set here are provisional: InitResolution moves all but the bottom one to suit the game's
 * height.
 */
namespace NinefoldGuild;

public sealed partial class ZidAllyHitEffect
{
    /// <summary>For the scene's canvas.</summary>
    public static ZidAllyHitEffect Build()
    {
        var root = new Node("UIAllyHitEffect") { Y = -RESOLUTION_HEIGHT / 2f }.Sorted(InGameOrder.HitFlash, Layer.Top);
        var contents = root.Group("objContents", At.Point());
        return root.Add(
            new ZidAllyHitEffect
            {
                m_objContents = contents,
                m_imgTop = AddEdge(contents, "imgTop", 0f, 0f),
                m_imgBottom = AddEdge(contents, "imgBottom", 0f, 180f),
                m_imgLeft = AddEdge(contents, "imgLeft", -RESOLUTION_WIDTH / 2f, 90f),
                m_imgRight = AddEdge(contents, "imgRight", RESOLUTION_WIDTH / 2f, -90f),
            }
        );
    }

    static Image AddEdge(Node parent, string name, float x, float degrees)
    {
        // The pivot lies on the strip's outer edge, so turning it keeps that edge on the screen's
        // border.
        var edge = parent.Image(name, "imgBattleEdgeGlow", At.Top(0f, MAX_HEIGHT, 150f, x).PivotAt(0.5f, 1f));
        (edge.Fit, edge.Node.Rotation) = (Fit.Stretch, degrees);
        return edge;
    }
}
