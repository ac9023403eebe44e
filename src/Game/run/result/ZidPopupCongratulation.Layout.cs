/*
 * Builds the node tree of the congratulation popup on a bare, dimmed frame and hands the title,
 * laurel, letter and close button to a new popup as its fields, which its opening steps then pop
 * in, fade and show.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupCongratulation
{
    public static ZidPopupCongratulation Build()
    {
        var frame = PopupFrame.Bare("UIPopupCongratulation");
        frame.Dim = 0.9f;
        var title = frame.Root.Group("objTitle", At.Point(0f, 300f));
        title.Rays(At.Center(900f, 900f));
        // Added before the trophy and the banner, so that the confetti played on it stays behind
        // them.
        var laurel = title.Image("imgLaurel", "imgRewardLaurel", At.Center(520f, 440f));
        title.Image("imgTrophy", "imgResultTrophy", At.Center(280f, 280f, y: 10f));
        title.Group("objBanner", At.Center(640f, 112f, y: -232f)).Banner("txtTitle", "ui_congratulation_title");
        var letter = frame.Root.Image("objDesc", Look.Window, At.Center(640f, 340f, y: -200f));
        letter.Label("txtDesc", Look.Body, At.Fill(Look.WindowMargin), "ui_congratulation_desc");
        return frame.Add(
            new ZidPopupCongratulation
            {
                m_objTitle = title,
                m_imgLaurel = laurel,
                m_objDesc = letter,
                m_btnClose = frame.Root.Button("btnClose", Look.Primary, At.Center(300f, 96f, y: -470f), "co_117"),
            },
            popup => popup.TouchCloseCongratulation()
        );
    }
}
