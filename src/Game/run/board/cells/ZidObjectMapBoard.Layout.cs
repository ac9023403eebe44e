/*
 * Builds the node tree of one board cell and wires its click. Nearly everything hangs under the
 * round tile button, while the anchor for the link display hangs directly under the root. Build
 * fills the required fields with the parts that the drawing code later changes. The cell has no
 * position or popup yet, so Init must follow before it can show data or answer clicks.
 */
namespace NinefoldGuild;

public sealed partial class ZidObjectMapBoard
{
    /// <summary>
    /// UpdateMapIcon switches between these two places as a facility comes or goes.
    /// </summary>
    static readonly Place TerrainAlone = At.Center(56f, 56f, 0f, 3f);
    static readonly Place TerrainBesideFacility = At.Center(28f, 28f, -26f, -18f);

    public static ZidObjectMapBoard Build()
    {
        var root = new Node("UIMapBoard") { Size = BoardLayouts.CellSize };
        var tile = root.PictureButton("btnMap", "imgPanelBack", At.Fill());
        tile.Node.IsRound = true;
        var ground = tile.Image("imgGround", null, At.Fill());
        var facility = tile.Image("imgFacility", null, At.Center(66f, 66f, 0f, 6f));
        var terrain = tile.Image("imgMap", null, TerrainAlone);
        // Joins the tile after the ground, facility and terrain pictures but before the marks and
        // badges; keep that order when adding parts.
        var dim = tile.Image("imgDim", "imgPanelDim", At.Fill());
        // Starts transparent, so the first redraw fades the dimming in from nothing.
        dim.Node.Alpha = 0f;
        var state = tile.Image("imgState", null, At.Fill());
        // The invasion's count keeps inside its hexagon, where the tiles of the next row do not lie on it, and to the
        // left of the target mark; on the largest boards, which are shown smallest, it is still legible.
        var invasion = tile.Image("imgInvasion", Look.RedBadge, At.Center(42f, 42f, -8f, -18f));
        // The floor label is a child of the padlock, so switching the padlock off hides both.
        var padlock = tile.Image("objLockGlobal", "imgMapLock", At.Center(44f, 44f, 0f, 14f));

        // Initialisers run in written order, so moving a line that creates a part also moves that
        // part among the tile's children.
        var cell = new ZidObjectMapBoard
        {
            m_btnMap = tile,
            m_imgGround = ground,
            m_imgMap = terrain,
            m_imgFacility = facility,
            m_imgDim = dim,
            m_imgState = state,
            m_imgSubState = tile.Image("imgSubState", "imgMapTarget", At.Center(34f, 34f, 25f, -18f)),
            m_imgInvasion = invasion,
            m_txtInvasion = invasion.Label("txtInvasion", Look.Small.Outlined, At.Fill()),
            m_objLockGlobal = padlock,
            m_txtLockGlobal = padlock.Label("txtLockGlobal", Look.Small.Outlined, At.Center(80f, 36f, 0f, -36f)),
            m_RemainTimeInfoFacility = tile.Widget(
                "objRemainTime",
                ZidRemainTimeInfo.Build(),
                At.Center(36f, 36f, 24f, -20f)
            ),
            m_NumInfoPossibleBuildFacility = tile.Widget(
                "objBuildNum",
                ZidNumInfo.Build(),
                At.Center(40f, 40f, 27f, -20f)
            ),
            m_objSpecialHighlight = tile.Image("objSpecialHighlight", "imgPanelGlow", At.Fill()),
            m_objSpecialIconPos = tile.Row("objSpecialIconPos", At.Center(80f, 36f, 6f, 34f), -6f, Align.Right),
            m_imgHighlight = tile.Image("imgHighlight", "imgPanelFlash", At.Fill()),
            m_objMapBoardLinkSetPos = root.Group("objMapBoardLinkSetPos", At.Point()),
        };
        // Shrinks the whole widget, number included, from 40 to 33.6 units.
        cell.m_NumInfoPossibleBuildFacility.Node.Scale = new Vector2(0.84f);
        tile.Clicked += cell.TouchMap;
        return root.Add(cell);
    }
}
