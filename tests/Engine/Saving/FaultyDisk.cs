namespace NinefoldGuild.Tests;

/// <summary>A disk that stops taking changes after so many, as in a power cut or when it is full.</summary>
sealed class FaultyDisk(IDisk disk) : IDisk
{
    public int ChangesLeft { get; set; } = int.MaxValue;

    public bool HasFailed { get; private set; }

    /// <summary>Changes wait while this is reset.</summary>
    public ManualResetEventSlim Gate { get; } = new(true);

    public IReadOnlyList<string> List(string folder) => disk.List(folder);

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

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
            throw new IOException("The disk takes no more.");
        }

        change();
    }
}
