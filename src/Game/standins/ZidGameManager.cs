/*
 * Singleton holding the current scene and sub-scene, and reporting client type and version.
 */
namespace NinefoldGuild;

public partial class ZidGameManager : ZidSingleton
{
    public ClientType GetClientType() => default; // TODO

    public SceneType m_eSceneType; // TODO
    public SubSceneType m_eSubSceneType; // TODO

    /// <summary>
    /// Reads the platform's version on each call instead of keeping a copy.
    /// </summary>
    public string GetClientVersion() => App.Platform.Version; // TODO

    public void SetValueOperator(ValueOperatorData? value, bool direct = false) { } // TODO
}
