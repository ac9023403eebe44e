/*
 * Singleton that plays named effects at a position or on a parent.
 */
namespace NinefoldGuild;

public partial class ZidEffectManager : ZidSingleton
{
    public int PlayEffectByPos(string name, Vector2 position) => 0; // TODO

    public int PlayEffectByParentTop(string name, Node? parent) => 0; // TODO
}
