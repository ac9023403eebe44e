namespace NinefoldGuild;

public sealed partial class ZidBGMInfo
{
    const float StripHeight = 22f;

    /// <summary>The bar that holds the title of the battle and of the board.</summary>
    const float InGameTopBarHeight = 84f;

    /// <summary>
    /// The music changes twice in every turn, so the strip keeps to a rim that the scene's screens leave bare: in a run, just
    /// under the title bar on the right, clear of the title and of the enemy's name; in the lobby, the bottom edge.
    /// </summary>
    public static ZidBGMInfo Build(bool atTop)
    {
        float side = atTop ? 1f : -1f;
        float inset = atTop ? InGameTopBarHeight + StripHeight / 2f : StripHeight / 2f;
        var root = new Node("UIBGMInfo") { Y = side * RESOLUTION_HEIGHT / 2f };
        var contents = root.Group("objContents", At.Center(RESOLUTION_WIDTH, StripHeight, 0f, -side * inset));
        var line = At.Center(0f, StripHeight);
        var place = atTop ? At.Right(Look.Gap, 0f, StripHeight) : line;
        var strip = contents.Image("imgStrip", Look.Solid, place, Look.Night with { A = 0.6f });
        strip.Fit = Fit.Stretch;
        strip.Node.Add(
            new StackLayout
            {
                Spacing = 8f,
                Padding = new Vector2(12f, 0f),
                FitsContent = true,
            }
        );
        strip.Image("imgNote", "imgMusicNote", At.Center(16f, 16f));
        return root.Add(
            new ZidBGMInfo
            {
                m_objContents = contents,
                m_txtBGMNameAndComposer = strip.Label("txtName", Look.Fine.In(Look.PaperShade), line),
                m_txtBGMSource = strip.Label("txtSource", Look.Fine.In(Look.Gold with { A = 0.8f }), line),
            }
        );
    }
}
