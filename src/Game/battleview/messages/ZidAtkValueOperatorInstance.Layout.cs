/*
 * Builds one unwrapped result line, whose height of 64 is also how far Step moves it for each
 * newer line.
 */
namespace NinefoldGuild;

public sealed partial class ZidAtkValueOperatorInstance
{
    public static ZidAtkValueOperatorInstance Build()
    {
        var root = new Node("UIAtkValueOperatorInstance", 680f, 64f);
        var text = root.Label("txtDesc", Look.Display.Outlined.Left, At.Fill(0f, -10f, 0f, -10f));
        text.Wraps = false;
        return root.Add(new ZidAtkValueOperatorInstance { m_txtDesc = text });
    }
}
