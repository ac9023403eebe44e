namespace NinefoldGuild.Engine;

public static class Liveness
{
    /// <summary>Reads a dead object as missing. A link that can outlive its target is <c>get => field.OrNull()</c>.</summary>
    public static T? OrNull<T>(this T? target)
        where T : SceneObject => target is { IsDead: false } ? target : null;
}
