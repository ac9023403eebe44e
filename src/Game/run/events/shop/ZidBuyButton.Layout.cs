/*
 * Builds the buy button: a title on the left and, on the right, a price tag with the currency's
 * picture and three labels. The plain and the sale price share the same stretch of the tag, which
 * works because Init shows only one of them.
 */
namespace NinefoldGuild;

public sealed partial class ZidBuyButton
{
    public static ZidBuyButton Build()
    {
        var root = new Node("UIBuyButton", 400f, 92f);
        var button = root.BlankButton("btnBuy", Look.Confirm, At.Fill());
        var tag = button.Image("imgTag", Look.Card, At.Right(18f, 172f, 58f, 3f));
        var before = tag.Label("txtBeforeCost", Look.Note, At.Left(58f, 44f, 44f, 2f));
        // The strike is a child of the old price, so it is shown and hidden together with that
        // label.
        before.Image("imgStrike", Look.Solid, At.Center(40f, 4f), Look.Red).Node.Rotation = 18f;
        var buy = new ZidBuyButton
        {
            m_btnBuy = button,
            m_txtTitle = button.Label("txtTitle", Look.Confirm.Caption, At.Fill(20f, 6f, 200f, 12f)),
            m_imgCost = tag.Image("imgCost", null, At.Left(14f, 40f, 40f, 2f)),
            m_txtCost = tag.Label("txtCost", Look.Heading, At.Fill(56f, 0f, 16f, 4f)),
            m_txtSaleCost = tag.Label("txtSaleCost", Look.Heading, At.Fill(102f, 0f, 10f, 4f)),
            m_txtBeforeCost = before,
        };
        button.Clicked += buy.TouchBuy;
        return root.Add(buy);
    }
}
