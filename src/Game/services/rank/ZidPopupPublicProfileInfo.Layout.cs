/*
 * Builds the window that explains a missing rank, with a help link and a reset button. The link's
 * panel is kept in a field because Init hides it when the settings have no address.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupPublicProfileInfo
{
    const float InnerWidth = 560f;

    public static ZidPopupPublicProfileInfo Build()
    {
        var frame = PopupFrame.Fitted("UIPopupPublicProfileInfo", InnerWidth + 2f * Look.WindowMargin, "co_81");
        frame.Window.Label("txtSubTitle", Look.Body, At.Center(InnerWidth, 168f), "co_82");
        var link = frame.Window.Image("objLink", Look.PaperWell, At.Center(InnerWidth, 112f));
        link.Label("txtLinkTitle", Look.Body.Left, At.Fill(20f, 0f, 208f, 0f), "co_83");
        // TouchLink is static, so it can be attached before the popup exists; TouchResetRank needs
        // the instance and is attached below.
        link.Button("btnLink", Look.Secondary, At.Right(16f, 176f, 80f), "co_64").Clicked += TouchLink;
        var popup = new ZidPopupPublicProfileInfo
        {
            m_objLink = link,
            m_btnResetRank = frame.Window.Button("btnResetRank", Look.Primary, At.Center(360f, 88f), "co_84"),
        };
        popup.m_btnResetRank.Clicked += popup.TouchResetRank;
        return frame.Add(popup);
    }
}
