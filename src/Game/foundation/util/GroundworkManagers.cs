namespace NinefoldGuild;

/// <summary>
/// Short names for the managers of the groundwork: texts, sound and where the client stands. A file brings them in
/// with its own using line.
/// </summary>
public static class GroundworkManagers
{
    public static ZidTextManager Texts => ZidSingleton.Made(ZidTextManager.GetInstance());
    public static ZidAudioManager Audio => ZidSingleton.Made(ZidAudioManager.GetInstance());

    /// <summary>The game manager, as far as the records and the rules may see it.</summary>
    public static ClientState Client =>
        ZidSingleton.Made(ZidSingleton.GetInstanceByType(SingletonType.ZidGameManager) as ClientState);
}
