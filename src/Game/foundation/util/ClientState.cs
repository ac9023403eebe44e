namespace NinefoldGuild;

/// <summary>
/// Where the client stands: the scene that runs, the one before it, and whether this is a development client. The game
/// manager keeps it up to date; the records and the rules read it through <see cref="GroundworkManagers.Client"/>.
/// </summary>
public abstract class ClientState : ZidSingleton
{
    public SceneType m_eSceneType = SceneType.Logo;
    public SceneType m_eBeforeSceneType;
    public SubSceneType m_eSubSceneType;

    ClientType? m_eClientType;

    public static string GetClientVersion() => App.Platform.Version;

    /// <summary>A version below 1.0.0 is a development client, as is any version that was started for development.</summary>
    public ClientType GetClientType() =>
        m_eClientType ??=
            App.Platform.IsEditor
            || (
                GetClientVersionPart() is { Count: CLIENT_VERSION_PART_NUM } parts
                && parts[CLIENT_MAJOR_VERSION_PART_INDEX] < 1
            )
                ? ClientType.Develop
                : ClientType.Live;

    /// <summary>The version's numbers, up to the first that is not one.</summary>
    public static List<int> GetClientVersionPart()
    {
        string version = GetClientVersion();
        string[] parts = version.Split('.');
        if (parts.Length != CLIENT_VERSION_PART_NUM)
        {
            Log.Error($"Invalid Version String!, Version : {version}");
            return [];
        }

        List<int> numbers = [];
        foreach (string part in parts)
        {
            if (!int.TryParse(part, out int number))
            {
                Log.Error($"Invalid Part Version String!, Version : {part}({version})");
                break;
            }
            numbers.Add(number);
        }
        return numbers;
    }
}
