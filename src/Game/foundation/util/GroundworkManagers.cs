namespace NinefoldGuild;

/// <summary>Short names for the managers of the groundwork: texts and sound. A file brings them in with its own using line.</summary>
public static class GroundworkManagers
{
    public static ZidTextManager Texts => ZidSingleton.Made(ZidTextManager.GetInstance());
    public static ZidAudioManager Audio => ZidSingleton.Made(ZidAudioManager.GetInstance());
}
