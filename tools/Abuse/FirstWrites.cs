namespace NinefoldGuild.Tools;

/// <summary>
/// A disk that keeps, for each folder, the first generation of saves written into it: what a store writes first after a
/// start is what it loaded, so a reader of its own can tell what that was.
/// </summary>
sealed class FirstWrites(IDisk disk) : IDisk
{
    readonly Dictionary<string, (string Name, byte[] Bytes)> firsts = [];

    /// <summary>The name and bytes of the first generation written into the folder, if any was.</summary>
    public (string Name, byte[] Bytes)? Of(string folder)
    {
        lock (firsts)
            return firsts.TryGetValue(folder, out var first) ? first : null;
    }

    public IReadOnlyList<string> List(string folder) => disk.List(folder);

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] bytes)
    {
        disk.Write(path, bytes);
        string name = Path.GetFileName(path);
        if (!name.StartsWith("save-") || !name.EndsWith(".sav.new"))
            return;
        lock (firsts)
            firsts.TryAdd(Path.GetDirectoryName(path) ?? "", (name, [.. bytes]));
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);

    public void Flush(string folder) => disk.Flush(folder);
}
