/*
 * Builds the acquire panel's nodes: a well at the top whose column receives one row per find, and
 * below it an empty group that holds the run's item box while the panel is open.
 */
namespace NinefoldGuild;

public sealed partial class ZidAcquireEvent
{
    public static ZidAcquireEvent Build()
    {
        var root = new Node("UIAcquireEvent", ZidPopupDialog.Width, 812f);
        var tray = root.Panel("imgTray", Look.Window, At.Fill());
        var finds = tray.Image("imgFinds", Look.PaperWell, At.TopRow(32f, 324f, 32f));
        return root.Add(
            new ZidAcquireEvent
            {
                m_objItemPos = finds.Column("objItemPos", At.Fill(), spacing: 6f, Align.Center),
                m_objGachaItemBoxPos = tray.Group("objGachaItemBoxPos", At.BottomRow(32f, 412f, Look.WindowMargin)),
            }
        );
    }
}
