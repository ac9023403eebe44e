namespace NinefoldGuild.Engine;

// TODO(save-store): stand-in until the store's own lands.
/// <summary>How the latest write to the disk went.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    NoPermission,
    Failing,
}
