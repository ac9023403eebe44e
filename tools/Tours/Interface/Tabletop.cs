namespace NinefoldGuild.Tools;

/// <summary>
/// A plain table over the title, for the tours of popups that the player opens from every kind of screen: the help's
/// topics and the tooltips. None of them opens over the title's logo, which their edges would cut.
/// </summary>
static class Tabletop
{
    /// <summary>Below the first popup and its shade.</summary>
    const int Order = SceneFrame.CurtainOrder - 1;

    public static void Lay() =>
        App
            .Scene.Root.Group(
                "objTabletop",
                At.Center(RESOLUTION_WIDTH, MAX_HEIGHT, RESOLUTION_WIDTH / 2f, MAX_HEIGHT / 2f)
            )
            .Sorted(Order)
            .Backdrop("imgTable", Look.Planks, At.Fill());
}
