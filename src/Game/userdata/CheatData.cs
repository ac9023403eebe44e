namespace NinefoldGuild;

/// <summary>What the developer console remembers between starts. The recent IDs are kept by slot, 0 being the newest.</summary>
public sealed class CheatData
{
    public Dictionary<int, int> m_dictRecentItemID = [];
    public Dictionary<int, int> m_dictRecentAbilityID = [];
    public Dictionary<int, int> m_dictRecentMapID = [];
    public Dictionary<int, int> m_dictRecentEventID = [];

    /// <summary>Overrides the enemy's level when above 0.</summary>
    public int m_iMapLevel;
    public int m_iRecentItemID;
    public string m_strRecentCommand = "";
    public bool m_bPreventSave;
    public bool m_bPreventTutorial;

    public void Clear()
    {
        m_dictRecentItemID.Clear();
        m_dictRecentAbilityID.Clear();
        m_dictRecentMapID.Clear();
        m_dictRecentEventID.Clear();
        m_iMapLevel = m_iRecentItemID = 0;
        m_strRecentCommand = "";
        m_bPreventSave = m_bPreventTutorial = false;
    }
}
