/*
 * Builds one draw with its two faces in the same place: the prize with its rays, item and name
 * plate, and the closed chest. Both are centred 50 above the middle, so opening swaps one for the
 * other on the spot.
 */
namespace NinefoldGuild;

public sealed partial class ZidLevelUpGachaItem
{
    public const float Height = 300f;

    public static ZidLevelUpGachaItem Build()
    {
        var root = new Node("UILevelUpGachaItem", 224f, Height);
        var prize = root.Group("objPrize", At.Fill());
        prize.Rays(At.Center(380f, 380f, y: 50f), 0.9f);
        var item = prize.Group("objItemPos", At.Center(104f, 104f, y: 50f));
        // The item is laid out at 104 and shown at 1.5 times that, 156.
        item.Scale = new Vector2(ItemScale);
        var plate = prize.Image("imgNamePlate", Look.Card, At.BottomRow(0f, 96f));
        var name = plate.Label("txtItemName", Look.Small, At.Fill(12f, 6f, 12f, 12f));
        name.KeepsWords = true;
        return root.Add(
            new ZidLevelUpGachaItem
            {
                m_objPrize = prize,
                m_objItemPos = item,
                m_txtItemName = name,
                m_objWrapItem = root.Image("objWrapItem", "imgIcon_Gacha", At.Center(200f, 200f, y: 50f)),
            }
        );
    }
}
