namespace NinefoldGuild;

/// <summary>A row of a text table.</summary>
public sealed class TextData
{
    public string m_strID = "";
    public string m_strText = "";
}
