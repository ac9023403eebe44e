/*
 * Builds the card with front and back as siblings of the same size, so that a flip can swap them.
 * The item's and the unit's picture share one place on the front, since a card shows only one of
 * the two.
 */
namespace NinefoldGuild;

public sealed partial class ZidGachaCard
{
    public static ZidGachaCard Build()
    {
        var root = new Node("UIGachaCard", 200f, 290f).Sorted(0, Layer.Top);
        var front = root.Image("imgCardFront", "imgRewardCardFront", At.Fill());
        var picture = At.Top(36f, 140f, 140f);
        return root.Add(
            new ZidGachaCard
            {
                m_imgCardFront = front,
                m_imgCardBack = root.Image("imgCardBack", "imgGachaBack", At.Fill()),
                m_imgItem = front.Image("imgItem", null, picture),
                m_imgUnit = front.Image("imgUnit", null, picture),
                m_txtItemName = front.Label("txtItemName", Look.Small, At.BottomRow(24f, 80f, 22f)),
            }
        );
    }
}
