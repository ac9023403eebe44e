/*
 * Keeps files as byte arrays in a concurrent dictionary keyed by full path, so a folder is only a
 * path prefix and needs no creating or flushing. Bytes are copied on the way in and out, so no
 * caller shares an array with the disk.
 */
using System.Collections.Concurrent;

namespace NinefoldGuild.Engine;

/// <summary>A disk that lasts as long as the object does, for hosts that should leave nothing behind.</summary>
public sealed class MemoryDisk : IDisk
{
    readonly ConcurrentDictionary<string, byte[]> files = new();

    public IReadOnlyList<string> List(string folder) =>
        [
            .. from path in files.Keys
            let name = Path.GetFileName(path)
            where Path.Combine(folder, name) == path
            orderby name
            select name,
        ];

    public MemoryDisk Copy()
    {
        var copy = new MemoryDisk();
        foreach (var (path, bytes) in files)
            copy.Write(path, bytes);
        return copy;
    }

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] Read(string path) =>
        files.TryGetValue(path, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, path);

    public void Write(string path, byte[] bytes) => files[path] = [.. bytes];

    /// <summary>
    /// The target is set before the source goes, so another thread may see both names; a missing
    /// source throws before the target changes.
    /// </summary>
    public void Move(string from, string to)
    {
        files[to] = Read(from);
        Delete(from);
    }

    public void Delete(string path) => files.TryRemove(path, out _);

    public void Flush(string folder) { }
}
