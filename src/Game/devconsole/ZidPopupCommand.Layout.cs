/*
 * Builds the console popup: an input line, a Run button and a scrolling list whose content node
 * becomes the parent of the command entries. The initialiser fills the required fields first,
 * because the styling and the click wiring below it work on those same objects.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupCommand
{
    public static ZidPopupCommand Build()
    {
        var frame = DevConsole.Frame("UIPopupCommand", "Console", At.Fill(20f, 96f, 20f, 64f));
        var window = frame.Window;
        var popup = new ZidPopupCommand
        {
            m_InputFieldCommand = window.TextField("inpCommand", At.TopLeft(40f, 80f, 464f, 80f), maxLength: 40),
            m_btnActionCommand = window.Button("btnActionCommand", Look.Confirm, At.TopRight(40f, 80f, 124f, 80f)),
            m_objCommandInstancePos = window.ScrollList("objCommands", At.Fill(28f, 176f, 28f, 40f), 8f).Content,
        };
        Look.Body.Left.ApplyTo(popup.m_InputFieldCommand.Label);
        popup.m_InputFieldCommand.Placeholder.Text = "Type or pick a command";
        popup.m_btnActionCommand.Caption.Text = "Run";
        popup.m_btnActionCommand.Clicked += popup.TouchActionCommand;
        return frame.Add(popup);
    }
}
