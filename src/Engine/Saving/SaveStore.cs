using System.Text.Json;

namespace NinefoldGuild.Engine;

/// <summary>
/// Typed values under keys in named files, kept in a folder as whole generations: every save writes the state of all
/// files at once, and a start reads the newest generation that opens whole, so files never come from two saves. Reads
/// come from memory, and the writes of one frame go to the disk together, in the background. Neither a damaged file
/// nor a failing disk throws once the store is open.
/// </summary>
public sealed class SaveStore : IDisposable
{
    /// <summary>How long a failing disk rests before the store tries again by itself.</summary>
    const long RetryMilliseconds = 3000;

    readonly Dictionary<string, SaveDocument> files;

    // What a file held before a text from elsewhere replaced it, in case the text's values turn out unreadable.
    readonly Dictionary<string, SaveDocument> standBy = [];
    readonly SaveWriter writer;
    readonly SaveBuffers buffers = new();
    bool isChanged;

    /// <summary>
    /// Opens a folder that holds nothing else. With an empty password the files are plain text.
    /// <paramref name="mayUseOlderCopy"/> is asked, when a folder of the first format is read, whether a file whose
    /// newest copy is lost may come from the copy before it; a file refused reads as missing. By default all may.
    /// </summary>
    /// <exception cref="SaveFolderException">
    /// The folder cannot be listed, a file in it cannot be read, or it was sealed under another password. Nothing was
    /// changed.
    /// </exception>
    public SaveStore(IDisk disk, string folder, string password, Func<string, bool>? mayUseOlderCopy = null)
    {
        var cipher = new SaveCipher(password);
        var generations = new SaveGenerations(disk, folder, cipher);
        var opening = new Opening(disk, folder, cipher, generations, mayUseOlderCopy ?? (_ => true));
        files = opening.Files;
        writer = new SaveWriter(disk, generations, opening.NextNumber);
        writer.Prepare(opening.SetAside, opening.Discard, opening.Former);
        isChanged = opening.NeedsWriting;
        EndFrame();
    }

    /// <summary>
    /// A value as the folder holds it, read without opening a store on it: nothing is written, moved or set aside. The
    /// fallback stands for a missing file or key, or a value that does not fit.
    /// </summary>
    /// <exception cref="SaveFolderException">As when opening a store.</exception>
    public static T Peek<T>(IDisk disk, string folder, string password, string file, string key, T fallback)
    {
        var cipher = new SaveCipher(password);
        var opening = new Opening(disk, folder, cipher, new SaveGenerations(disk, folder, cipher), _ => true);
        if (opening.Files.GetValueOrDefault(file)?.Find(key) is not { } json)
            return fallback;
        try
        {
            return json.Read<T>() ?? fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    /// <summary>The outcome of the latest attempt to write; None once one succeeded. Any thread may ask.</summary>
    public SaveTrouble Trouble => writer.Trouble;

    /// <summary>The files the store holds now.</summary>
    public IEnumerable<string> FileNames => files.Keys;

    public bool Exists(string file) => files.ContainsKey(file);

    /// <summary>Stores the value as it is now. The file's other keys stay.</summary>
    public void Save<T>(string file, string key, T value)
    {
        var document = files.GetValueOrDefault(file, SaveDocument.Empty);
        // A file under a text from elsewhere holds none of the store's buffers, and its stand-by goes now.
        buffers.Retire(document.Find(key), writer.Submitted);
        files[file] = document.With(key, buffers.Write(value, writer.Settled));
        standBy.Remove(file);
        isChanged = true;
    }

    /// <summary>A new object made from the stored value, or the fallback when the file or the key is missing.</summary>
    public T Load<T>(string file, string key, T fallback)
    {
        while (files.GetValueOrDefault(file)?.Find(key) is { } json)
        {
            try
            {
                return json.Read<T>() ?? fallback;
            }
            catch (JsonException error)
            {
                if (!standBy.Remove(file, out var before))
                {
                    Log.Error($"A stored value does not fit, so it reads as missing, File : {file}, {error.Message}");
                    return fallback;
                }

                Log.Error($"A text from elsewhere does not fit, so the file is as before, File : {file}");
                files[file] = before;
                isChanged = true;
            }
        }

        return fallback;
    }

    /// <summary>A file's decrypted text, empty if it is missing. It never holds a '#', so that can separate texts.</summary>
    public string ReadText(string file) => files.GetValueOrDefault(file)?.ToText() ?? "";

    /// <summary>Replaces a file with a text from <see cref="ReadText"/>. Any other text is refused and logged.</summary>
    public bool WriteText(string file, string text)
    {
        try
        {
            var document = SaveDocument.Parse(text);
            if (files.TryGetValue(file, out var before))
                standBy[file] = before;
            files[file] = document;
            isChanged = true;
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"Refused a damaged text for a save file, File : {file}, {error.Message}");
            return false;
        }
    }

    public void Delete(string file)
    {
        if (files.Remove(file))
            isChanged = true;
        standBy.Remove(file);
    }

    /// <summary>
    /// Sends the state to the disk if anything changed since the last call, without waiting for it. While saving
    /// fails, it also tries again every few seconds.
    /// </summary>
    public void EndFrame()
    {
        if (isChanged)
            Submit();
        else if (
            writer.Trouble != SaveTrouble.None
            && Environment.TickCount64 - writer.LastAttempt >= RetryMilliseconds
        )
            writer.Retry();
    }

    /// <summary>Ends the frame, tries again whatever failed before, waits for the disk, and says whether all is saved.</summary>
    public bool Flush()
    {
        if (isChanged)
            Submit();
        else
            writer.Retry();
        writer.Wait();
        return writer.Trouble == SaveTrouble.None;
    }

    public void Dispose() => Flush();

    void Submit()
    {
        writer.Submit([.. files]);
        isChanged = false;
    }

    /// <summary>Finds the newest whole state in a folder, and what is to be done about the rest.</summary>
    sealed class Opening
    {
        public Dictionary<string, SaveDocument> Files { get; private set; } = [];
        public long NextNumber { get; }
        public List<string> SetAside { get; } = [];
        public List<string> Discard { get; } = [];
        public List<string> Former { get; } = [];
        public bool NeedsWriting { get; private set; }

        public Opening(
            IDisk disk,
            string folder,
            SaveCipher cipher,
            SaveGenerations generations,
            Func<string, bool> mayUseOlderCopy
        )
        {
            IReadOnlyList<string> listing;
            try
            {
                listing = disk.List(folder);
            }
            catch (Exception error) when (SaveWriter.IsDiskFailure(error))
            {
                throw new SaveFolderException($"The save folder {folder} cannot be read: {error.Message}");
            }

            // Nothing is decided without every file: one that cannot be read might be any of them.
            Dictionary<string, byte[]> bytesOf = [];
            foreach (string file in listing)
            {
                string path = Path.Combine(folder, file);
                try
                {
                    bytesOf[file] = disk.Read(path);
                }
                catch (FileNotFoundException) { }
                catch (Exception error) when (SaveWriter.IsDiskFailure(error))
                {
                    throw new SaveFolderException($"The save file {path} cannot be read: {error.Message}");
                }
            }

            var entries = listing.Select(SaveGenerations.Parse).OfType<SaveGenerations.Entry>().ToList();
            NextNumber = entries.Select(entry => entry.Number).DefaultIfEmpty(0).Max() + 1;
            Discard.AddRange(entries.Where(entry => entry.Kind == SaveGenerations.Kind.Staged).Select(e => e.FileName));
            Former.AddRange(listing.Where(file => SaveGenerations.Parse(file) is null));

            int otherPassword = 0;
            int damaged = 0;
            // Every generation is opened, so that a damaged one is set aside rather than dropped as one of the oldest.
            var live = entries.Where(entry => entry.Kind == SaveGenerations.Kind.Live).OrderByDescending(e => e.Number);
            Dictionary<string, SaveDocument>? newest = null;
            foreach (var entry in live)
            {
                var (state, failure, reason) = bytesOf.TryGetValue(entry.FileName, out var bytes)
                    ? generations.Open(entry, bytes)
                    : (null, SaveGenerations.Failure.Damaged, "it is gone");
                if (state is not null)
                {
                    newest ??= state;
                    continue;
                }

                Log.Error($"A save does not open, since {reason}, File : {entry.FileName}");
                SetAside.Add(entry.FileName);
                if (newest is not null)
                    continue;
                (otherPassword, damaged) =
                    failure == SaveGenerations.Failure.OtherPassword
                        ? (otherPassword + 1, damaged)
                        : (otherPassword, damaged + 1);
            }
            if (newest is not null)
            {
                Files = newest;
                NeedsWriting = SetAside.Count > 0 || Former.Count > 0 || Discard.Count > 0;
                return;
            }

            // No generation opens: the saves of the first format, and those that its game set aside, may hold one.
            var former = new FormerSaveFolder(bytesOf, cipher, mayUseOlderCopy);
            var inPlace = former.Read(FormerSaveFolder.FindCopies(Former));
            var setAsideBefore = former.Read(FormerSaveFolder.FindSetAside(Former));
            otherPassword += inPlace.Unauthentic + setAsideBefore.Unauthentic;
            damaged += inPlace.Damaged + setAsideBefore.Damaged;

            // That game set aside every file that it could not open, also under another password, and then started anew.
            // Files of this password that it set aside, and that hold all of those in place and more, are the guild.
            bool isGuildSetAside =
                setAsideBefore.Opened > 0
                && setAsideBefore.Files.Count > inPlace.Files.Count
                && inPlace.Files.Keys.All(setAsideBefore.Files.ContainsKey);
            if (isGuildSetAside || (inPlace.Opened == 0 && setAsideBefore.Opened > 0))
            {
                Log.Warning($"Read the save files that a former start set aside, File : {folder}");
                Files = setAsideBefore.Files;
                NeedsWriting = true;
                return;
            }
            if (inPlace.Opened > 0)
            {
                Log.Info($"Read {inPlace.Files.Count} save files of the former format, File : {folder}");
                Files = inPlace.Files;
                NeedsWriting = true;
                return;
            }

            var setAside = entries
                .Where(entry => entry.Kind == SaveGenerations.Kind.SetAside)
                .OrderByDescending(entry => entry.Number)
                .ThenByDescending(entry => entry.SetAsideNumber);
            foreach (var entry in setAside)
            {
                if (!bytesOf.TryGetValue(entry.FileName, out var bytes))
                    continue;

                var (state, failure, _) = generations.Open(entry, bytes);
                if (state is not null)
                {
                    Log.Warning($"No newer save opens, so one set aside before is used, File : {entry.FileName}");
                    Files = state;
                    NeedsWriting = true;
                    return;
                }

                if (failure == SaveGenerations.Failure.OtherPassword)
                    otherPassword++;
            }

            // A file of another password is told by its key check; one of the first format only by all failing alike.
            bool isOtherPassword = entries.Any(entry => entry.Kind != SaveGenerations.Kind.Staged)
                ? otherPassword > 0
                : otherPassword >= 2 && damaged == 0;
            if (isOtherPassword)
            {
                throw new SaveFolderException(
                    $"The saves in {folder} were made under another savePassword; set it back in the settings to go on"
                );
            }

            NeedsWriting = SetAside.Count > 0 || Former.Count > 0;
            if (SetAside.Count > 0 || damaged > 0)
                Log.Error($"No save opens, so the game starts anew; the damaged files stay, File : {folder}");
        }
    }
}
