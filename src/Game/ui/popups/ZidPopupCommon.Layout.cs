/*
 * Builds the window of the common popup; the message, the cost and the bonus panel's place are
 * filled in later by Init and SetRewardAdUI.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupCommon
{
    public static ZidPopupCommon Build()
    {
        var frame = PopupFrame.Fitted("UIPopupCommon", 620f);
        var message = frame.Window.Label("txtDesc", Look.Body, At.Center(520f, MinMessageHeight));
        // Init shows this well for FixBag and hides it for the other kinds, which is why its icon
        // starts without an image.
        var cost = frame.Window.Image("objCurrency", Look.PaperWell, At.Center(220f, 72f));
        return frame.Add(
            new ZidPopupCommon
            {
                m_txtDesc = message,
                m_objCurrency = cost,
                m_imgCurrency = cost.Image("imgCurrency", null, At.Left(16f, 56f, 56f)),
                m_txtCurrency = cost.Label("txtCurrency", Look.Title, At.Fill(76f, 0f, 16f, 4f)),
                m_objInfoPos = frame.Window.Group("objInfoPos", At.Center(540f, 0f)),
            }
        );
    }
}
