/*
 * Builds a button that fills its root, uses the button's own caption as the label, and sends
 * clicks to TouchNextMap.
 */
namespace NinefoldGuild;

public sealed partial class ZidNextMapButton
{
    public static ZidNextMapButton Build()
    {
        var root = new Node("UINextMapButton", 280f, 96f);
        var button = root.Button("btnNextMap", Look.Primary, At.Fill());
        var next = new ZidNextMapButton { m_btnNextMap = button, m_txtDesc = button.Caption };
        button.Clicked += next.TouchNextMap;
        return root.Add(next);
    }
}
