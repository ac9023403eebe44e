namespace NinefoldGuild.Engine;

/// <summary>
/// Takes the store's states to the disk in the background, one generation each. Only the newest state waiting counts:
/// a disk slower than the frames gets the states in between skipped, so it never falls behind. A state that fails
/// waits for the next attempt.
/// </summary>
sealed class SaveWriter(IDisk disk, SaveGenerations generations, long nextNumber)
{
    readonly Lock gate = new();
    readonly List<string> toSetAside = [];
    readonly List<string> toDiscard = [];
    readonly List<string> formerFiles = [];
    Pending? pending;
    Task chain = Task.CompletedTask;
    volatile SaveTrouble trouble;
    long lastAttempt;
    long settled;

    sealed record Pending(long Number, IReadOnlyList<KeyValuePair<string, SaveDocument>> Files);

    public SaveTrouble Trouble => trouble;

    /// <summary>How many states were submitted, which numbers them from 1.</summary>
    public long Submitted { get; private set; }

    /// <summary>The writer holds no state numbered up to this one any more. Any thread may ask.</summary>
    public long Settled => Interlocked.Read(ref settled);

    /// <summary>When the latest write was attempted, in milliseconds of <see cref="Environment.TickCount64"/>.</summary>
    public long LastAttempt => Interlocked.Read(ref lastAttempt);

    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Before the first generation is written: generations to set aside, and files to move or discard.</summary>
    public void Prepare(IEnumerable<string> setAside, IEnumerable<string> discard, IEnumerable<string> former)
    {
        toSetAside.AddRange(setAside);
        toDiscard.AddRange(discard);
        formerFiles.AddRange(former);
    }

    public void Submit(IReadOnlyList<KeyValuePair<string, SaveDocument>> state)
    {
        Volatile.Write(ref pending, new Pending(++Submitted, state));
        Retry();
    }

    /// <summary>Writes whatever is waiting, if anything.</summary>
    public void Retry()
    {
        lock (gate)
            chain = chain.ContinueWith(_ => WritePending(), TaskScheduler.Default);
    }

    public void Wait()
    {
        Task last;
        lock (gate)
            last = chain;
        last.Wait();
    }

    public static SaveTrouble TroubleOf(Exception error) =>
        error switch
        {
            UnauthorizedAccessException => SaveTrouble.NoPermission,
            IOException when IsCode(error, unix: [28, 122], windows: [0x70, 0x27]) => SaveTrouble.DiskFull,
            IOException when IsCode(error, unix: [30, 13, 1], windows: [0x05, 0x13]) => SaveTrouble.NoPermission,
            _ => SaveTrouble.Failing,
        };

    // On Unix the code is the system's error number, on Windows a result made from it.
    static bool IsCode(Exception error, int[] unix, int[] windows) =>
        OperatingSystem.IsWindows() ? windows.Contains(error.HResult & 0xFFFF) : unix.Contains(error.HResult);

    void WritePending()
    {
        var state = Interlocked.Exchange(ref pending, null);
        if (state is null)
            return;

        Interlocked.Exchange(ref lastAttempt, Environment.TickCount64);
        long number = nextNumber;
        try
        {
            SetAsideDamaged();
            generations.Write(number, state.Files);
            nextNumber++;
            Interlocked.Exchange(ref settled, state.Number);
        }
        catch (Exception error)
        {
            // A newer state may have come meanwhile; it replaces this one.
            if (Interlocked.CompareExchange(ref pending, state, null) is not null)
                Interlocked.Exchange(ref settled, state.Number);
            var now = TroubleOf(error);
            if (trouble != now)
                Log.Error($"Saving failed and is tried again in a moment : {error.Message}");
            trouble = now;
            return;
        }

        // Once it is in place, so that whoever reads the log after a crash knows which save the game left.
        Log.Info($"Saved {generations.PathOf(SaveGenerations.NameOf(number))}");
        if (trouble != SaveTrouble.None)
            Log.Info("Saving works again; everything is saved");
        trouble = SaveTrouble.None;
        Tidy();
    }

    /// <summary>First, so that no damaged generation is ever counted among those kept.</summary>
    void SetAsideDamaged()
    {
        while (toSetAside.Count > 0)
        {
            string file = toSetAside[0];
            string path = generations.PathOf(file);
            if (disk.Exists(path))
            {
                int number = 1;
                while (disk.Exists($"{path}.damaged-{number}"))
                    number++;
                disk.Move(path, $"{path}.damaged-{number}");
                Log.Error(
                    $"Set a damaged save aside as {file}.damaged-{number}; the game tries it again if no newer save opens"
                );
            }
            toSetAside.RemoveAt(0);
        }
    }

    /// <summary>After a generation is safe: none of this is needed to read it, so a failure is only logged.</summary>
    void Tidy()
    {
        try
        {
            MoveFormerFiles();
            foreach (string file in toDiscard)
                disk.Delete(generations.PathOf(file));
            toDiscard.Clear();
            DropOldGenerations();
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Log.Warning($"Old save files could not be tidied away : {error.Message}");
        }
    }

    void MoveFormerFiles()
    {
        if (formerFiles.Count == 0)
            return;

        string keptIn = Path.Combine(generations.Folder, FormerSaveFolder.KeptIn);
        while (formerFiles.Count > 0)
        {
            string file = formerFiles[^1];
            string to = Path.Combine(keptIn, file);
            for (int copy = 2; disk.Exists(to); copy++)
                to = Path.Combine(keptIn, $"{file}.{copy}");
            if (disk.Exists(generations.PathOf(file)))
                disk.Move(generations.PathOf(file), to);
            formerFiles.RemoveAt(formerFiles.Count - 1);
        }
        disk.Flush(keptIn);
        disk.Flush(generations.Folder);
        Log.Info($"The save files of the former format are kept in {keptIn}");
    }

    void DropOldGenerations()
    {
        var live = disk.List(generations.Folder)
            .Select(SaveGenerations.Parse)
            .OfType<SaveGenerations.Entry>()
            .Where(entry => entry.Kind == SaveGenerations.Kind.Live && entry.Number < nextNumber)
            .OrderByDescending(entry => entry.Number)
            .Skip(SaveGenerations.Kept);
        foreach (var entry in live)
            disk.Delete(generations.PathOf(entry.FileName));
    }
}
