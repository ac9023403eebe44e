/*
 * Lays out one entry of the mode menu and hands back the component that controls it. Build works
 * from the outer node inwards, because the widths of the texts come from the page already placed,
 * and fills the required fields; ShowLocked and ShowComplete then work on those same nodes.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

public sealed partial class ModeMenuEntry
{
    public static ModeMenuEntry Build(string name, string icon, string titleId, string descId, int terrain, int unitId)
    {
        var root = new Node("obj" + name, ZidSelectStageInstance.CardWidth, 236f);
        var contents = root.Group("objContents", At.Fill());
        var card = contents.PictureButton("btn" + name, Look.Card, At.Fill());
        card.PressedScale = 0.98f;

        var scenery = Scenery.Build(card, "objScenery", At.Left(14f, 216f, 202f, 3f), horizon: 0.5f);
        scenery.SetTerrain(terrain);
        // An unknown unit ID leaves the terrain with no one in it, since the call is skipped on
        // null.
        Tables.GetUnitData(unitId)?.SetUnitImage(scenery.m_imgFigure, UnitImageType.Group);

        // The left inset clears the scenery, which ends at 14 + 216 = 230, with 16 to spare.
        var page = card.Group("objPage", At.Fill(246f, 14f, 20f, 20f));
        // Starts below the gold line, which ends at 66 + 4 = 70.
        var rows = page.Column("objRows", At.Fill(0f, 72f, 0f, 0f), 4f, Align.Center);
        var desc = rows.Label("txtDesc", Look.Small.Left, At.Center(page.Width, 80f), descId);
        // Hidden until ShowProgress turns it on, for a rule or a completion.
        var progress = rows.Image("imgProgress", Look.Round, At.Center(page.Width, 44f)).Hidden();
        return root.Add(
            new ModeMenuEntry
            {
                m_objContents = contents,
                m_btnMenu = card,
                m_Scenery = scenery,
                m_imgIcon = page.Image("imgIcon", icon, At.TopLeft(0f, 0f, 60f, 60f)),
                m_txtTitle = page.Label(
                    "txtTitle",
                    Look.Title.Left,
                    At.TopRight(0f, 0f, page.Width - 72f, 60f),
                    titleId
                ),
                m_imgLine = page.Image("imgLine", Look.Solid, At.TopRow(66f, 4f), Look.Gold),
                m_txtDesc = desc,
                m_imgProgress = progress,
                m_txtProgress = progress.Label("txtProgress", Look.Small, At.Fill(10f, 0f, 10f, 2f)),
                m_objLock = scenery.Image("imgLock", "imgMapLock", At.Center(88f, 88f)).Hidden(),
                m_objNew = card.NewMark("objNew", At.TopRight(-8f, -8f, 76f, 34f)),
            }
        );
    }
}
