namespace NinefoldGuild;

public sealed partial class ZidRandomBagInstance
{
    public static readonly Vector2 Size = new(320f, 420f);

    public static ZidRandomBagInstance Build()
    {
        var root = new Node("UIRandomBagInstance", Size.X, Size.Y);
        var points = root.Group("objBagPoint", At.Fill()).Hidden();
        points.Image("imgIcon", "imgIcon_BagPoint", At.Center(220f, 220f, y: 50f));
        return root.Add(
            new ZidRandomBagInstance
            {
                m_objBagPoint = points,
                m_CurrencyInfo = points.Widget(
                    "UICurrencyInfo",
                    ZidCurrencyInfo.Build(),
                    At.Center(220f, 76f, y: -116f)
                ),
                m_objBagPos = root.Group("objBagPos", At.Fill()).Hidden(),
                m_imgBagIcon = root.Image("imgBagIcon", "imgIcon_RandomBag", At.Center(260f, 260f)),
            }
        );
    }
}
