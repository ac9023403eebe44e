/*
 * Builds the label that shows the number, starting at "0" without wrapping, in the given style or
 * an outlined heading.
 */
namespace NinefoldGuild;

public sealed partial class ZidActionNum
{
    public static ZidActionNum Build() => Build(Look.Heading.Outlined);

    public static ZidActionNum Build(TextStyle style)
    {
        var root = new Node("UIActionNum", 200f, 56f);
        var label = root.Add(style.CreateLabel());
        (label.Text, label.Wraps) = ("0", false);
        return root.Add(new ZidActionNum { m_txtDesc = label });
    }
}
