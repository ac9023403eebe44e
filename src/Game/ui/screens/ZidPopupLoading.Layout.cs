/*
 * Builds the loading screen: a spinner in the centre and, above it, an error panel with a restart
 * button. Init hides the panel until the wait has lasted too long.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupLoading
{
    public static ZidPopupLoading Build()
    {
        var frame = PopupFrame.Bare("UIPopupLoading");
        var error = frame.Root.Panel("objLoopError", Look.Window, At.Center(600f, 340f, 0f, -290f));
        var restart = error.Button("btnGameEnd", Look.Primary, At.Bottom(Look.WindowMargin, 300f, 88f));
        // The message leaves 144 free at the bottom of the panel, where the 88 button stands.
        var popup = new ZidPopupLoading
        {
            m_imgIcon = frame.Root.Image("imgIcon", "imgSpinner", At.Center(140f, 140f)),
            m_objLoopError = error,
            m_txtLoopError = error.Label("txtLoopError", Look.Body, At.Fill(40f, 40f, 40f, 144f)),
            m_btnGameEnd = restart,
            m_txtGameEnd = restart.Caption,
        };
        restart.Clicked += TouchGameEnd;
        return frame.Add(popup);
    }
}
