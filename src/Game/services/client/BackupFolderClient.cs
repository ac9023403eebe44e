using System.Security.Cryptography;
using System.Text;

namespace NinefoldGuild;

/// <summary>
/// Keeps each slot as one file in a folder that the player may sync or carry elsewhere. The file is sealed as the saves
/// are, so one that was cut short or altered on its way is refused whole.
/// </summary>
public sealed class BackupFolderClient(IDisk disk, string folder, string password, AnswerQueue answers)
    : ISavedGameClient
{
    SaveCipher Cipher => field ??= new SaveCipher(password);

    public void Open(string name, Action<SavedGameStatus, SavedGameMetadata?> done) =>
        answers.Add(() => done(SavedGameStatus.Success, new SavedGameMetadata(name)));

    public void Commit(SavedGameMetadata slot, byte[] bytes, Action<SavedGameStatus, SavedGameMetadata?> done)
    {
        var status = Attempt(() =>
        {
            string draft = PathOf(slot) + ".new";
            disk.Write(draft, Cipher.Seal(slot.Name, Encoding.UTF8.GetString(bytes)));
            disk.Move(draft, PathOf(slot));
            disk.Flush(folder);
        });
        answers.Add(() => done(status, slot));
    }

    public void Read(SavedGameMetadata slot, Action<SavedGameStatus, byte[]?> done)
    {
        byte[]? bytes = null;
        var status = Attempt(() =>
        {
            if (disk.Exists(PathOf(slot)))
                bytes = Encoding.UTF8.GetBytes(Cipher.Open(slot.Name, disk.Read(PathOf(slot))));
        });
        answers.Add(() => done(status, bytes));
    }

    string PathOf(SavedGameMetadata slot) => Path.Combine(folder, slot.Name + ".backup");

    static SavedGameStatus Attempt(Action step)
    {
        try
        {
            step();
            return SavedGameStatus.Success;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException)
        {
            Log.Warning($"The backup could not be used : {error.Message}");
            return error is CryptographicException ? SavedGameStatus.Damaged : SavedGameStatus.Unavailable;
        }
    }
}
