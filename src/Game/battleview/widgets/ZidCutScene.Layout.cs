/*
 * Builds the node tree of the cut scene: two shade pictures and, between them in the order of
 * creation, a band carrying one hidden-or-shown portrait per entry of PortraitX. Build hands these
 * nodes to the component, whose other half fills the portraits and moves objUnit, so band and
 * portraits travel together.
 */
namespace NinefoldGuild;

public sealed partial class ZidCutScene
{
    const float BandHeight = 240f;
    const float BandY = InGameScene.TableHeight + 260f;

    /// <summary>The first portrait is in the middle, and the others line up behind it on either side.</summary>
    static readonly float[] PortraitX = [40f, -110f, 190f, -240f, 320f];

    public required Node m_objUnit;
    public required List<Image> m_listUnitImage;
    public required Node m_objGradationTop;
    public required Node m_objGradationBottom;

    public static ZidCutScene Build()
    {
        var root = new Node("UICutScene") { X = RESOLUTION_WIDTH / 2f }.Sorted(InGameOrder.CutScene);
        var contents = root.Group("objContents", At.Point());
        var top = contents.Image(
            "objGradationTop",
            "imgCutSceneShade",
            At.Center(RESOLUTION_WIDTH, 260f).PivotAt(0.5f, 1f)
        );
        var bottom = contents.Image(
            "objGradationBottom",
            "imgCutSceneShade",
            At.Center(RESOLUTION_WIDTH, 260f, y: 130f)
        );
        bottom.Node.Rotation = 180f;
        var units = contents.Group("objUnit", At.Point());
        var band = units.Image("imgBand", "imgCutSceneBand", At.Center(1000f, BandHeight, 50f, BandY));
        // The band stands 50 to the right, so x - 50 cancels that: the first portrait is at -10
        // within the band and 40 within objUnit.
        var portraits = PortraitX
            .Select((x, index) => band.Image($"imgUnit_{index + 1}", null, At.Bottom(10f, 300f, 300f, x - 50f)))
            .ToList();
        // Moving each portrait in turn to the front of the siblings reverses their order, so the
        // first ends up last and is drawn over the others.
        portraits.ForEach(portrait => portrait.Node.SiblingIndex = 0);
        return root.Add(
            new ZidCutScene
            {
                m_objContents = contents,
                m_objUnit = units,
                m_listUnitImage = portraits,
                m_objGradationTop = top,
                m_objGradationBottom = bottom,
            }
        );
    }
}
