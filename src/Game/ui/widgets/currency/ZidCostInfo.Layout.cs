/*
 * Builds the node tree of the price tag and wires its button. The constants are shared with
 * UpdateBGSize, which resizes the tag for each price, so a change here moves both the labels and
 * the measured width.
 */
namespace NinefoldGuild;

public sealed partial class ZidCostInfo
{
    const float MinWidth = 112f;
    const float TextStart = 54f;
    const float TextEnd = 16f;
    const float StruckPriceGap = 10f;

    /// <summary>A tag 52 units high that widens about its middle with the price.</summary>
    public static ZidCostInfo Build()
    {
        var root = new Node("UICostInfo", MinWidth, 52f);
        var tag = root.Image("imgTag", Look.Card, At.Center(MinWidth, 52f));
        var icon = tag.Image("imgCost", null, At.Left(10f, 38f, 38f, 1f));
        // The pivot sits on the left edge, so the width that UpdateBGSize sets later grows to the
        // right.
        var before = tag.Label("txtBeforeCost", Look.Note, At.Left(TextStart - 4f, 0f, 44f, 2f).PivotAt(0f, 0.5f));
        // One area serves both price labels, as UpdateCostDesc shows just one of them at a time.
        var text = At.Fill(TextStart - 2f, 0f, TextEnd - 2f, 4f);
        var cost = new ZidCostInfo
        {
            m_imgBGMiddle = tag,
            m_imgCost = icon,
            m_txtCost = tag.Label("txtCost", Look.Body, text),
            m_txtSaleCost = tag.Label("txtSaleCost", Look.Body.Right, text).Hidden(),
            m_txtBeforeCost = before.Hidden(),
            m_imgDiscount = before.Image("imgDiscount", Look.Solid, At.TopRow(21f, 4f, 2f), Look.Red),
            m_btnItem = icon.PictureButton("btnItem", null, At.Center(64f, 64f)).Hidden(),
        };
        cost.m_imgDiscount.Node.Rotation = 18f;
        cost.m_btnItem.Clicked += cost.TouchItem;
        return root.Add(cost);
    }
}
