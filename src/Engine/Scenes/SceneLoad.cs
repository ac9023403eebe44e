namespace NinefoldGuild.Engine;

/// <summary>A scene that waits to replace the current one.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, Action<Node> build) => (Name, Build) = (name, build);

    public string Name { get; }

    /// <summary>Scenes are code, so a load is ready at once; the last tenth is the swap itself.</summary>
    public float Progress => IsAllowed ? 1f : 0.9f;

    public bool IsAllowed { get; set; }

    internal Action<Node> Build { get; }
}
