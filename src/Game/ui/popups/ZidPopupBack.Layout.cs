/*
 * Builds the panel's node tree: a dimmer that fills the root, a group for the loading spinner, and
 * a button whose clicks go to TouchBack.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupBack
{
    public static ZidPopupBack Build(float dim)
    {
        // High enough to cover the screen however it is resized while the panel is up.
        var root = new Node("UIPopupBack", RESOLUTION_WIDTH + 8f, 2f * MAX_HEIGHT);
        // The alpha set from dim is the level that Init records and OpenBackAction later fades up
        // to.
        var dimmer = root.Sprite("sprDim", Look.Solid, At.Fill());
        (dimmer.Color, dimmer.Alpha, dimmer.MaskMode) = (Look.Night, dim, MaskMode.VisibleOutside);
        var loading = root.Group("objLoading", At.Point());
        var back = new ZidPopupBack
        {
            m_Canvas = root.Add(new Canvas()),
            m_sprHighlight = dimmer,
            m_objLoadingImage = loading,
            m_imgLoadingImage = loading.Image("imgSpinner", "imgSpinner", At.Center(120f, 120f)),
        };
        root.Add(new Button { PressedScale = 1f }).Clicked += back.TouchBack;
        return root.Add(back);
    }
}
