namespace NinefoldGuild;

/// <summary>Named slots of bytes, kept apart from the save files.</summary>
public interface ISavedGameClient
{
    void Open(string name, Action<SavedGameStatus, SavedGameMetadata?> done);

    void Commit(SavedGameMetadata slot, byte[] bytes, Action<SavedGameStatus, SavedGameMetadata?> done);

    /// <summary>An empty slot is a success without bytes.</summary>
    void Read(SavedGameMetadata slot, Action<SavedGameStatus, byte[]?> done);
}
