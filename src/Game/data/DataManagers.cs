namespace NinefoldGuild;

/// <summary>The short name for the manager of the tables. A file brings it in with its own using line.</summary>
public static class DataManagers
{
    public static ZidDataManager Tables => ZidSingleton.Made(ZidDataManager.GetInstance());
}
