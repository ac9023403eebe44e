namespace NinefoldGuild.Engine;

/// <summary>The file operations that saving needs. Any of them may throw, and they are called from any thread.</summary>
public interface IDisk
{
    /// <summary>The names of the files in a folder; none if there is no such folder.</summary>
    IReadOnlyList<string> List(string folder);

    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates the folder if need be, and returns once the bytes have reached the device.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one step, replacing what is there. Creates the folder of the new name if need be.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>Returns once the creations, renames and deletions made in a folder would survive a power cut.</summary>
    void Flush(string folder);
}
