/*
 * Component that plays a cut scene for a list of unit IDs.
 */
namespace NinefoldGuild;

public partial class ZidCutScene : Component
{
    /// <summary>
    /// Returns a fresh, non-null instance that is not attached to a node here.
    /// </summary>
    public static ZidCutScene CreateCutScene() => new(); // TODO

    public void PlayCutScene(List<int> unitIds) { } // TODO
}
