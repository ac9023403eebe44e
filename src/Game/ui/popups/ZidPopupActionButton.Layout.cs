/*
 * Builds a button that fills its 280 by 88 root, with the same caption id as the OK button of a
 * question.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupActionButton
{
    public static ZidPopupActionButton Build()
    {
        var root = new Node("UIPopupActionButton", 280f, 88f);
        var button = root.Button("btnAction", Look.Confirm, At.Fill(), "co_65");
        var action = new ZidPopupActionButton { m_btnAction = button, m_txtDesc = button.Caption };
        button.Clicked += TouchAction;
        return root.Add(action);
    }
}
