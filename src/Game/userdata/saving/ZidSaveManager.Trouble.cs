namespace NinefoldGuild;

// What the player is told while the disk refuses the saves.
public sealed partial class ZidSaveManager
{
    /// <summary>How the latest write went. The store keeps trying by itself while it fails.</summary>
    public SaveTrouble Trouble => m_Store.Trouble;

    /// <summary>Writes whatever waits, and waits for it. Returns whether all of it reached the disk.</summary>
    public bool Flush() => m_Store.Flush();
}
