/*
 * Lays out the bag-dismantling popup in code and fills the members that the logic half requires.
 * The button's click goes to TouchDeleteBag, and the frame is given TouchBack, so leaving through
 * it meets the over-capacity check.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupDeleteBag
{
    public static ZidPopupDeleteBag Build()
    {
        var frame = PopupFrame.Fixed("UIPopupDeleteBag", WindowPlace, "co_177");
        var window = frame.Window;
        // Sits left of the delete button: 200 wide around -168 ends at -68, and the button, 320
        // wide around 108, begins at -52. The extra 6 below lines up their middles, as 6 + 80 / 2
        // equals 92 / 2.
        var refund = window.Image("objRefund", Look.PaperWell, At.Bottom(Look.WindowMargin + 6f, 200f, 80f, -168f));
        refund.Image("imgIcon", "imgIcon_BagPoint", At.Left(16f, 56f, 56f));
        refund.Label("txtPlus", Look.Title, At.Left(80f, 32f, 60f, 2f)).Text = "+";

        var popup = new ZidPopupDeleteBag
        {
            m_txtDesc = window.Label("txtDesc", Look.Body.Left, At.TopLeft(Look.WindowMargin, 76f, 440f, 64f)),
            m_CurrencyInfo = window.Widget("UICurrencyInfo", ZidCurrencyInfo.Build(), At.TopRight(32f, 76f, 168f, 64f)),
            // The warning comes before the choice, and keeps clear of the lesson's box over the button.
            m_txtDeleteBagGuide = window.Label(
                "txtDeleteBagGuide",
                Look.Small,
                At.TopRow(144f, 72f, Look.WindowMargin)
            ),
            m_GameObjScroll = AddCardList(window, 224f, 140f),
            m_ActionNumBagPoint = refund.Widget(
                "txtRefund",
                ZidActionNum.Build(Look.Title.Left),
                At.Fill(112f, 8f, 8f, 12f)
            ),
            m_btnDelete = window.Button(
                "btnDeleteBag",
                Look.Primary,
                At.Bottom(Look.WindowMargin, 320f, 92f, 108f),
                "co_177"
            ),
        };
        popup.m_btnDelete.Clicked += popup.TouchDeleteBag;
        return frame.Add(popup, self => self.TouchBack());
    }
}
