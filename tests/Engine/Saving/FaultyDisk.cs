namespace NinefoldGuild.Tests;

/// <summary>
/// A disk that stops taking changes after so many, as in a power cut or when it is full, and that may refuse to read
/// some files or to list its folders.
/// </summary>
sealed class FaultyDisk(IDisk disk) : IDisk
{
    public int ChangesLeft { get; set; } = int.MaxValue;

    public bool HasFailed { get; private set; }

    /// <summary>What a change throws once no more are left.</summary>
    public Func<Exception> Failure { get; set; } = () => new IOException("The disk takes no more.");

    /// <summary>Paths that cannot be read, as when their permissions forbid it.</summary>
    public HashSet<string> Unreadable { get; } = [];

    public bool IsUnlistable { get; set; }

    /// <summary>Changes wait while this is reset.</summary>
    public ManualResetEventSlim Gate { get; } = new(true);

    public IReadOnlyList<string> List(string folder) =>
        IsUnlistable ? throw new UnauthorizedAccessException($"Access to {folder} is denied.") : disk.List(folder);

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) =>
        Unreadable.Contains(path)
            ? throw new UnauthorizedAccessException($"Access to {path} is denied.")
            : disk.Read(path);

    public void Write(string path, byte[] bytes)
    {
        Change(() => disk.Write(path, bytes[..(bytes.Length / 2)]));
        Change(() => disk.Write(path, bytes));
    }

    public void Move(string from, string to) => Change(() => disk.Move(from, to));

    public void Delete(string path) => Change(() => disk.Delete(path));

    public void Flush(string folder) => disk.Flush(folder);

    void Change(Action change)
    {
        Gate.Wait();
        if (ChangesLeft-- <= 0)
        {
            HasFailed = true;
            throw Failure();
        }

        change();
    }
}
