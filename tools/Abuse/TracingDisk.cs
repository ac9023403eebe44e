namespace NinefoldGuild.Tools;

/// <summary>A disk in memory that notes, for each file of a store, the state of the store that wrote it.</summary>
sealed class TracingDisk(MemoryDisk disk, Recorder recorder) : IDisk
{
    public MemoryDisk Inner => disk;

    public IReadOnlyList<string> List(string folder) => disk.List(folder);

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] bytes)
    {
        disk.Write(path, bytes);
        if (recorder.Owner(path) is { } history)
            history.Since[path] = history.Newest;
    }

    public void Move(string from, string to)
    {
        disk.Move(from, to);
        if (recorder.Owner(to) is { } history)
            history.Since[to] = history.Since.Remove(from, out int since) ? since : history.Newest;
    }

    public void Delete(string path)
    {
        disk.Delete(path);
        recorder.Owner(path)?.Since.Remove(path);
    }

    public void Flush(string folder) => disk.Flush(folder);
}
