namespace NinefoldGuild;

/// <summary>Which build of the game was started last.</summary>
public sealed class ClientData
{
    public string m_strClientVersion = "";
    public ClientType m_eClientType;

    public void Clear() => (m_strClientVersion, m_eClientType) = ("", ClientType.Live);

    public void UpdateClientData(string version, ClientType type) =>
        (m_strClientVersion, m_eClientType) = (version, type);
}
