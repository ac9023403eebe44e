namespace NinefoldGuild;

/// <summary>A music track and the credits that its title banner shows.</summary>
public sealed class BGMData
{
    public int m_iID;
    public BGMType m_eBGMType;
    public SceneType m_eUseSceneType;
    public string m_strFileName = "";
    public string m_strBGMName = "";
    public string m_strComposer = "";
    public string m_strSource = "";

    /// <summary>Whether a scene of this kind may play it.</summary>
    public bool GetIsMusicOfScene(SceneType scene) => m_eUseSceneType == SceneType.None || m_eUseSceneType == scene;
}
