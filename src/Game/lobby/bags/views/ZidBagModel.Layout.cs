/*
 * Builds a 240 by 240 node filled by one picture, which Init sets.
 */
namespace NinefoldGuild;

public sealed partial class ZidBagModel
{
    public static ZidBagModel Build()
    {
        var root = new Node("UIBagModel", 240f, 240f);
        return root.Add(new ZidBagModel { m_imgModel = root.Image("imgModel", null, At.Fill()) });
    }
}
