namespace NinefoldGuild;

public sealed partial class ZidAtkValueOperatorInstance
{
    public static ZidAtkValueOperatorInstance Build()
    {
        var root = new Node("UIAtkValueOperatorInstance", 672f, 56f);
        var text = root.Label("txtDesc", Look.Title.Outlined.Left, At.Fill());
        text.Wraps = false;
        return root.Add(new ZidAtkValueOperatorInstance { m_txtDesc = text });
    }
}
