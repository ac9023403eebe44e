/*
 * Answers each request with null, so a caller needs a path for no object.
 */
namespace NinefoldGuild;

public partial class ZidPrefabManager : ZidSingleton
{
    public T? CreateOrNull<T>(Node parent, object? key)
        where T : SceneObject => null; // TODO
}
