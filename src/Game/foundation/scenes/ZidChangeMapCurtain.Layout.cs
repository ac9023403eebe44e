/*
 * Builds the curtain: a cloth MAX_HEIGHT tall, and over it the spinner and the word in an area of
 * RESOLUTION_HEIGHT. The icon carries a resolution component of its own, which Init opens.
 */
namespace NinefoldGuild;

public sealed partial class ZidChangeMapCurtain
{
    public const string Cloth = "imgCurtain";
    public const string Spinner = "imgSpinner";

    public static ZidChangeMapCurtain Build()
    {
        var root = new Node("ChangeMapCurtain", RESOLUTION_WIDTH, MAX_HEIGHT);
        root.Panel("imgCurtain", Cloth, At.Fill());
        var screen = root.Group("objScreen", At.Bottom(0f, RESOLUTION_WIDTH, RESOLUTION_HEIGHT));
        var icon = screen.Group("objLoadingIcon", At.Point());
        var contents = icon.Group("objContents", At.Point());
        var loading = contents.Group("objLoadingImage", At.Point());
        // Init stores this canvas's layer and order as the defaults, so CurtainOrder is what the
        // curtain returns to after loading has raised it to TopOrder.
        return root.Add(
            new ZidChangeMapCurtain
            {
                m_Canvas = root.Add(new Canvas { Order = SceneFrame.CurtainOrder, OverrideSorting = true }),
                m_objLoadingIcon = icon.Add(new ZidObjectResolutionActionUI { m_objContents = contents }),
                m_objLoadingImage = loading,
                m_imgLoadingImage = loading.Image("imgLoadingImage", Spinner, At.Center(140f, 140f)),
                m_txtWord = contents.Label("txtWord", Look.Title.Outlined, At.Center(640f, 60f, y: -130f)),
            }
        );
    }
}
