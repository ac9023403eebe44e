using System.Collections.Concurrent;

namespace NinefoldGuild.Engine;

/// <summary>Takes batches to the disk in the background, in order. What fails goes out again with the next batch.</summary>
sealed class SaveWriter(SaveFolder folder, SaveCipher cipher)
{
    readonly ConcurrentQueue<Batch> submitted = new();

    // Touched only by the chain of tasks, which run one at a time.
    readonly Batch unwritten = new();

    Task chain = Task.CompletedTask;

    // TODO(save-store): stand-in until the store's own lands.
    /// <summary>How the latest write went.</summary>
    public SaveTrouble Trouble { get; private set; }

    /// <summary>Whether everything submitted has reached the disk.</summary>
    public bool IsWritten => submitted.IsEmpty && unwritten.IsEmpty;

    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The player's word for a failed write.</summary>
    static SaveTrouble TroubleOf(Exception error) =>
        error switch
        {
            UnauthorizedAccessException => SaveTrouble.NoPermission,
            // No space left on the device, on Unix and then on Windows; a file system mounted read-only.
            IOException { HResult: var code } when (code & 0xFFFF) is 28 or 39 or 112 => SaveTrouble.DiskFull,
            IOException { HResult: var code } when (code & 0xFFFF) is 30 => SaveTrouble.NoPermission,
            _ => SaveTrouble.Failing,
        };

    public void Submit(Batch batch)
    {
        submitted.Enqueue(batch);
        chain = chain.ContinueWith(_ => WriteSubmitted(), TaskScheduler.Default);
    }

    public void Wait() => chain.Wait();

    void WriteSubmitted()
    {
        if (submitted.IsEmpty)
            return;

        // A disk slower than the frames gets them merged, so it never falls further behind.
        while (submitted.TryDequeue(out var batch))
            unwritten.Add(batch);

        try
        {
            WriteUnwritten();
            Trouble = SaveTrouble.None;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // The same failure again is not news: it is tried every few seconds.
            var trouble = TroubleOf(error);
            if (trouble != Trouble)
                Log.Error($"Saving failed and will be tried again : {error.Message}");
            Trouble = trouble;
        }
    }

    void WriteUnwritten()
    {
        // First, so that nothing is saved over a damaged file that could not be moved.
        foreach (string path in unwritten.Damaged.ToArray())
        {
            folder.SetAside(path);
            unwritten.Damaged.Remove(path);
        }

        if (unwritten.Files.Count == 0)
            return;

        folder.Commit(unwritten.Files.Select(file => (file.Key, Seal(file.Key, file.Value))));
        unwritten.Files.Clear();
    }

    byte[]? Seal(string name, SaveDocument? document) => document is null ? null : cipher.Seal(name, document.ToText());

    /// <summary>Changes that reach the disk together.</summary>
    public sealed class Batch
    {
        /// <summary>New contents by file name; null deletes the file.</summary>
        public Dictionary<string, SaveDocument?> Files { get; } = [];

        /// <summary>Paths to set aside.</summary>
        public HashSet<string> Damaged { get; } = [];

        public bool IsEmpty => Files.Count == 0 && Damaged.Count == 0;

        public void Add(Batch later)
        {
            Damaged.UnionWith(later.Damaged);
            foreach (var (name, document) in later.Files)
                Files[name] = document;
        }
    }
}
