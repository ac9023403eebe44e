namespace NinefoldGuild.Engine;

/// <summary>A scene that waits to replace the current one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a held load that is ready. The last tenth is the swap itself.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, Action<Node> build) => (Name, Build) = (name, build);

    public string Name { get; }

    /// <summary>Scenes are code, so a load waits only for drawings that are being prepared.</summary>
    public float Progress => IsAllowed ? 1f : Ready * Resources.PreparedShare;

    public bool IsAllowed { get; set; }

    internal Action<Node> Build { get; }
}
