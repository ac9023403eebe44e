/*
 * Builds the price tag with places for each form that it can take. The old price spans 52 to 52 +
 * 44 = 96, where the sale price begins, while the plain price starts at 52 in its stead.
 */
namespace NinefoldGuild;

public sealed partial class ZidFacilityCost
{
    public static ZidFacilityCost Build()
    {
        var root = new Node("UIFacilityCost", 160f, 52f);
        var tag = root.Image("imgTag", Look.Card, At.Fill());
        var before = tag.Label("txtBeforeCost", Look.Note, At.Left(52f, 44f, 44f, 2f));
        // As a child of the old price, the strike hides together with it.
        before.Image("imgStrike", Look.Solid, At.TopRow(21f, 4f, 4f), Look.Red);
        return root.Add(
            new ZidFacilityCost
            {
                m_imgIcon = tag.Image("imgIcon", null, At.Left(10f, 38f, 38f, 1f)),
                m_txtCost = tag.Label("txtCost", Look.Body, At.Fill(52f, 0f, 12f, 4f)),
                m_txtSaleCost = tag.Label("txtSaleCost", Look.Body, At.Fill(96f, 0f, 12f, 4f)),
                m_txtBeforeCost = before,
                m_txtNum = tag.Label("txtNum", Look.Small, At.Fill(12f, 0f, 12f, 4f)),
            }
        );
    }
}
