/*
 * Builds the popup's frame and its column, 584 wide and of zero height until Init sums the rows.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupHelp
{
    public static ZidPopupHelp Build()
    {
        var frame = PopupFrame.Fitted("UIPopupHelp", 664f, "ui_help_title");
        var rows = frame.Window.Column("objRows", At.Center(584f, 0f), spacing: 0f);
        return frame.Add(new ZidPopupHelp { m_objInstancePos = rows });
    }
}
