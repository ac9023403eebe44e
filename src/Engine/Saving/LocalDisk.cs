using System.Runtime.InteropServices;

namespace NinefoldGuild.Engine;

/// <summary>The computer's own file system.</summary>
public sealed class LocalDisk : IDisk
{
    public IReadOnlyList<string> List(string folder) =>
        Directory.Exists(folder) ? [.. new DirectoryInfo(folder).EnumerateFiles().Select(file => file.Name)] : [];

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        new FileInfo(path).Directory?.Create();
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        new FileInfo(to).Directory?.Create();
        File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);

    public void Flush(string folder)
    {
        // NTFS journals changes of name in order by itself. Elsewhere it takes libc: .NET will not open a folder.
        if (OperatingSystem.IsWindows())
            return;

        const int readOnly = 0;
        int handle = Open(folder, readOnly);
        if (handle < 0)
            return;

        // Some file systems cannot flush a folder, which is no reason to refuse the save.
        _ = Sync(handle);
        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int handle);
}
