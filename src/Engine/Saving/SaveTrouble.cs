namespace NinefoldGuild.Engine;

/// <summary>How the latest attempt to write the saves went.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    NoPermission,
    Failing,
}
