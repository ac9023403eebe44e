/*
 * Builds the card on the top sorting layer from two children that both fill it: the place for the
 * front, and after it the back that covers the front at first.
 */
namespace NinefoldGuild;

public sealed partial class ZidDeckCard
{
    public static ZidDeckCard Build()
    {
        var root = new Node("UIDeckCard", ZidSettingSlot.CardSize.X, ZidSettingSlot.CardSize.Y).Sorted(
            0,
            SORTING_LAYER_NAME_TOP
        );
        return root.Add(
            new ZidDeckCard
            {
                m_objSettingSlotPos = root.Group("objSettingSlotPos", At.Fill()),
                m_imgCardBack = root.Image("imgCardBack", null, At.Fill()),
            }
        );
    }
}
