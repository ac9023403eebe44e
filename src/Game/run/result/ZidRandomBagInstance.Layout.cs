/*
 * Builds the sack with its two possible contents, bag points and a bag, both hidden so that the
 * sack picture alone shows until OpenAction pops one of them in.
 */
namespace NinefoldGuild;

public sealed partial class ZidRandomBagInstance
{
    /// <summary>
    /// Taken from the deck bag, so the sack keeps the measure of the bag it may reveal.
    /// </summary>
    public static readonly Vector2 Size = ZidDeckBagInstance.Size;

    public static ZidRandomBagInstance Build()
    {
        var root = new Node("UIRandomBagInstance", Size.X, Size.Y);
        var points = root.Group("objBagPoint", At.Fill()).Hidden();
        points.Image("imgIcon", "imgIcon_BagPoint", At.Top(0f, 108f, 108f));
        return root.Add(
            new ZidRandomBagInstance
            {
                m_objBagPoint = points,
                m_CurrencyInfo = points.Widget("UICurrencyInfo", ZidCurrencyInfo.Build(), At.Bottom(0f, 220f, 76f)),
                m_objBagPos = root.Group("objBagPos", At.Fill()).Hidden(),
                m_imgBagIcon = root.Image("imgBagIcon", "imgIcon_RandomBag", At.Fill()),
            }
        );
    }
}
