/*
 * Builds the bag card: a niche with the picture and its shadow, the name below, and a row for the
 * items.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupBagInfo
{
    public static ZidPopupBagInfo Build()
    {
        var frame = PopupFrame.Fixed("UIPopupBagInfo", At.Center(520f, 620f));
        var card = frame.Window;
        // Of the window's 620 in height the niche takes 312 and the item row 144, and the name's
        // 64 must fit between them, so these sizes change together.
        var niche = card.Image("imgNiche", Look.BlueCard, At.TopRow(Look.WindowMargin, 312f, Look.WindowMargin));
        var items = card.Image("imgItems", Look.PaperWell, At.BottomRow(Look.WindowMargin, 144f, Look.WindowMargin));
        // Both pictures start empty, and Init gives them the same sprite.
        return frame.Add(
            new ZidPopupBagInfo
            {
                m_objCard = card,
                m_imgBagShadow = niche.Image(
                    "imgBagShadow",
                    null,
                    At.Center(240f, 240f, 10f, -4f),
                    Color.Black with
                    {
                        A = 0.2f,
                    }
                ),
                m_imgBag = niche.Image("imgBag", null, At.Center(240f, 240f, y: 4f)),
                m_txtBagName = card.Label("txtBagName", Look.Title, At.BottomRow(194f, 64f, Look.WindowMargin)),
                m_objItemPos = items.Row("objItemPos", At.Fill()),
            }
        );
    }
}
