namespace NinefoldGuild;

public sealed partial class ZidBGMInfo
{
    const float StripHeight = 22f;

    /// <summary>
    /// The music changes twice in every turn, so the strip keeps to the bottom rim, which the scenes' screens leave bare:
    /// the top holds the titles of the battle and the board, and the enemy's name under them. It grows to the right from
    /// the rim's left corner, as the version's number stands in the right one. Where a screen's panels reach down to the
    /// rim, as the battle's decks do, the screen has it stand on a panel's edge instead (<see cref="StandOn"/>).
    /// </summary>
    public static ZidBGMInfo Build()
    {
        var root = new Node("UIBGMInfo") { Y = -RESOLUTION_HEIGHT / 2f };
        var contents = root.Group("objContents", At.Point(y: StripHeight / 2f));
        return root.Add(new ZidBGMInfo { m_objContents = contents, m_StripOther = AddStrip(contents) });
    }

    static Strip AddStrip(Node contents)
    {
        var line = At.Center(0f, StripHeight);
        var strip = contents.Image(
            "imgStrip",
            Look.Solid,
            At.Center(0f, StripHeight, Look.Gap - RESOLUTION_WIDTH / 2f).PivotAt(0f, 0.5f),
            Look.Night with
            {
                A = 0.6f,
            }
        );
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
        return new Strip(
            strip.Node,
            strip.Label("txtName", Look.Fine.In(Look.PaperShade), line),
            strip.Label("txtSource", Look.Fine.In(Look.Gold with { A = 0.8f }), line)
        );
    }
}
