/*
 * Builds an icon with a number beside it. It starts hidden, in step with the remembered durability
 * of 0, for which SetDurability returns early.
 */
namespace NinefoldGuild;

public sealed partial class ZidDurabilityInfo
{
    public static ZidDurabilityInfo Build()
    {
        var root = new Node("UIDurabilityInfo", 88f, 40f).Hidden();
        root.Image("imgIcon", "imgIcon_Fix", At.Left(0f, 36f, 36f));
        var durability = root.Label("txtDurability", Look.Small.Outlined.Left, At.Fill(40f, 0f, 0f, 0f));
        return root.Add(new ZidDurabilityInfo { m_txtDurability = durability });
    }
}
