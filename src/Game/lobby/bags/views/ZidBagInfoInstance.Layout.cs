/*
 * Builds the row as a single button, so a tap anywhere on it reaches TouchInfo, with the item at
 * the left and its name starting at 136.
 */
namespace NinefoldGuild;

public sealed partial class ZidBagInfoInstance
{
    public static ZidBagInfoInstance Build()
    {
        var root = new Node("UIBagInfoInstance", 440f, 136f);
        var card = root.PictureButton("btnInfo", Look.Card, At.Fill());
        var row = new ZidBagInfoInstance
        {
            m_objItemPos = card.Group("objItemPos", At.Left(Look.Gap, ZidObjectItem.Size, ZidObjectItem.Size, 2f)),
            m_txtInfo = card.Label("txtInfo", Look.Body.Left, At.Fill(136f, 12f, Look.Gap, Look.Gap)),
        };
        card.Clicked += row.TouchInfo;
        return root.Add(row);
    }
}
