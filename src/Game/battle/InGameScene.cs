namespace NinefoldGuild;

/// <summary>The scene of a run.</summary>
public static class InGameScene
{
    public static void Build(Node root) => SceneFrame.Build(root, new ZidInGameManagerBase(), Look.Planks);
}
