/*
 * Builds the boot scene, whose manager is handed the very loading panel that is attached to the
 * canvas, and the logo scene, whose three panels are looked up later by node name.
 */
namespace NinefoldGuild;

/// <summary>The two scenes before the lobby.</summary>
public static class OpeningScenes
{
    public static void BuildBoot(Node root)
    {
        var loading = ZidLoading.Build();
        SceneFrame.BuildBare(root, new ZidLoadingManagerBase(loading), ZidChangeMapCurtain.Cloth).Attach(loading);
    }

    public static void BuildLogo(Node root)
    {
        var canvas = SceneFrame.Build(root, new ZidLogoManagerBase(), ZidChangeMapCurtain.Cloth);
        canvas.Attach(ZidSelectLanguage.BuildWindow());
        canvas.Attach(ZidWarning.Build());
        canvas.Attach(ZidLogo.Build());
    }
}
