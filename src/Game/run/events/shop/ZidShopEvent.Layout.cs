/*
 * Builds the stall and its row of four places, each with a well and a sold label that lie under
 * the item.
 */
namespace NinefoldGuild;

public sealed partial class ZidShopEvent
{
    const int SlotCount = 4;
    const float SlotPitch = 152f;

    public static ZidShopEvent Build()
    {
        var root = new Node("UIShopEvent", ZidPopupDialog.Width, Height);
        var stall = root.Panel("imgStall", "imgShopStall", At.Fill());
        return root.Add(new ZidShopEvent { m_GameObjSlot = [.. Enumerable.Range(0, SlotCount).Select(AddPlace)] });

        Node AddPlace(int index)
        {
            // Centres the row on the stall: indexes 0 to 3 give (index - 1.5) * 152, which is
            // -228, -76, 76 and 228.
            float x = (index - (SlotCount - 1) / 2f) * SlotPitch;
            var place = stall.Group($"objSlot_{index + 1}", At.Point(x, -34f));
            // It shows once the item that covers it is gone.
            place
                .Image("imgEmpty", Look.Well, At.Center(112f, 112f))
                .Label("txtSold", Look.Small.Light, At.Fill(6f), "ui_shop_sold");
            return place;
        }
    }
}
