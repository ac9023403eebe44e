/*
 * Builds the loading panel's nodes and hands them to the component through its required fields.
 * The percentage shares the spinner's centre but is its sibling, so the number stays upright while
 * Init sets the picture turning.
 */
namespace NinefoldGuild;

public sealed partial class ZidLoading
{
    public static ZidLoading Build()
    {
        var root = new Node("UILoading", RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        var main = root.Group("objMain", At.Point());
        var loading = new ZidLoading
        {
            m_objMain = main,
            m_objLoadingImage = main.Image("imgLoading", ZidChangeMapCurtain.Spinner, At.Center(180f, 180f, y: 110f)),
            m_txtRate = main.Label("txtRate", Look.Small.Light, At.Center(84f, 40f, y: 110f)),
            // Room for a line in each language, before one is chosen.
            m_txtDesc = main.Label("txtDesc", Look.Title.Outlined, At.Top(-20f, 600f, 180f)),
        };
        return root.Add(loading);
    }
}
