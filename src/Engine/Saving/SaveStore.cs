using System.Security.Cryptography;
using System.Text.Json;

namespace NinefoldGuild.Engine;

/// <summary>
/// Typed values under keys in named, encrypted files. The folder is read once; from then on reads come from memory,
/// and the writes of one frame go to the disk together, in the background. Neither a bad file nor a bad disk throws.
/// </summary>
public sealed class SaveStore : IDisposable
{
    const long RetryMilliseconds = 2000;

    /// <summary>One version of a file, with the path it was found at unless it was written since the start.</summary>
    sealed record Copy(SaveDocument Document, string? Path = null);

    // The newest copy is on top. Those below stand by in case its values turn out unreadable.
    readonly Dictionary<string, Stack<Copy>> files = [];
    readonly SaveWriter writer;
    SaveWriter.Batch frame = new();
    long lastSubmit;

    /// <summary>Opens a folder that holds nothing else. With an empty password the files are plain text.</summary>
    public SaveStore(IDisk disk, string folder, string password)
    {
        var saves = new SaveFolder(disk, folder);
        var cipher = new SaveCipher(password);
        writer = new SaveWriter(saves, cipher);
        Attempt(saves.Settle, "An interrupted save could not be settled");
        Attempt(() => ReadAll(saves, cipher), "The save folder could not be read");
        EndFrame();
    }

    public bool Exists(string file) => Newest(file) is not null;

    /// <summary>Stores the value as it is now. The file's other keys stay.</summary>
    public void Save<T>(string file, string key, T value)
    {
        var document = (Newest(file) ?? SaveDocument.Empty).With(key, SaveJson.Write(value));
        files[file] = new([new Copy(document)]);
        frame.Files[file] = document;
    }

    /// <summary>A new object made from the stored value, or the fallback when the file or the key is missing.</summary>
    public T Load<T>(string file, string key, T fallback)
    {
        while (Newest(file)?.Find(key) is { } json)
        {
            try
            {
                return SaveJson.Read<T>(json) ?? fallback;
            }
            catch (JsonException error)
            {
                RejectNewest(file, error);
            }
        }

        return fallback;
    }

    /// <summary>A file's decrypted text, empty if it is missing. It never holds a '#', so that can separate texts.</summary>
    public string ReadText(string file) => Newest(file)?.ToText() ?? "";

    /// <summary>Replaces a file with a text from <see cref="ReadText"/>. Any other text is refused and logged.</summary>
    public bool WriteText(string file, string text)
    {
        try
        {
            var document = SaveDocument.Parse(text);
            files[file] = Newest(file) is { } before ? new([new(before), new(document)]) : new([new Copy(document)]);
            frame.Files[file] = document;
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
            frame.Files[file] = null;
    }

    /// <summary>Sends everything written since the last call to the disk as one batch, without waiting for it.</summary>
    public void EndFrame()
    {
        // TODO(save-store): stand-in until the store's own lands. While writes fail, they are tried again now and then.
        bool isDue = Trouble != SaveTrouble.None && Environment.TickCount64 - lastSubmit > RetryMilliseconds;
        if (!frame.IsEmpty || isDue)
            Submit();
    }

    // TODO(save-store): stand-in until the store's own lands.
    /// <summary>How the latest write went; None once one succeeded.</summary>
    public SaveTrouble Trouble => writer.Trouble;

    /// <summary>Ends the frame, tries again whatever failed before, and waits for the disk.</summary>
    /// <returns>Whether everything reached the disk.</returns>
    public bool Flush()
    {
        Submit();
        writer.Wait();
        return writer.IsWritten;
    }

    public void Dispose() => Flush();

    void Submit()
    {
        lastSubmit = Environment.TickCount64;
        writer.Submit(frame);
        frame = new();
    }

    SaveDocument? Newest(string file) =>
        files.TryGetValue(file, out var copies) && copies.TryPeek(out var copy) ? copy.Document : null;

    void ReadAll(SaveFolder saves, SaveCipher cipher)
    {
        foreach (var (file, paths) in saves.FindCopies())
        {
            if (paths.All(SaveFolder.IsPreviousCopy))
                Log.Warning($"A save file is missing, so the copy before it is used, File : {file}");
            var copies = files[file] = new();
            foreach (string path in Enumerable.Reverse(paths))
            {
                try
                {
                    copies.Push(new Copy(SaveDocument.Parse(cipher.Open(file, saves.Read(path))), path));
                }
                catch (Exception error)
                    when (error is CryptographicException or JsonException || SaveWriter.IsDiskFailure(error))
                {
                    SetAside(path, error);
                }
            }
        }
    }

    void RejectNewest(string file, JsonException error)
    {
        if (files[file].Pop().Path is { } path)
        {
            SetAside(path, error);
            return;
        }

        Log.Error($"Dropped an unreadable save, File : {file}, {error.Message}");
        frame.Files[file] = Newest(file);
    }

    void SetAside(string path, Exception error)
    {
        Log.Error($"Setting a damaged save file aside, File : {Path.GetFileName(path)}, {error.Message}");
        frame.Damaged.Add(path);
    }

    static void Attempt(Action step, string failure)
    {
        try
        {
            step();
        }
        catch (Exception error) when (SaveWriter.IsDiskFailure(error))
        {
            Log.Error($"{failure} : {error.Message}");
        }
    }
}
