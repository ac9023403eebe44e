namespace NinefoldGuild;

/// <summary>The player's settings.</summary>
public sealed class OptionData
{
    /// <summary>None until the player has chosen.</summary>
    public LanguageType m_eLanguageType;
    public float m_fSFXVolume = 1f;
    public float m_fBGMVolume = 1f;
    public TestSaveData m_TestSaveData = new();

    public void Clear()
    {
        m_eLanguageType = LanguageType.None;
        m_fSFXVolume = m_fBGMVolume = 1f;
        m_TestSaveData = new();
    }
}
