namespace NinefoldGuild.Desktop;

/// <summary>Keeps a second copy of the game from writing the same saves. The system lets go of it if the game dies.</summary>
static class DataFolderLock
{
    /// <summary>Takes the lock, once the game has shown that it can write everything it will have to.</summary>
    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(folder, "lock");
        FileStream held;
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"{NinefoldGame.Title} is already running on {folder}. Close that copy first.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, e);
        }

        // A lock left by an earlier start opens for reading in a folder that takes no more writes.
        try
        {
            TryWriting(folder);
            TryWriting(Path.Combine(folder, "Saves"));
            TryWriting(Path.Combine(folder, "Records"));
            TryAppending(Path.Combine(folder, LogFile.Name));
            return held;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            held.Dispose();
            throw Unwritable(folder, e);
        }
    }

    /// <summary>Writes a file to the device and deletes it, as a save does.</summary>
    static void TryWriting(string folder)
    {
        Directory.CreateDirectory(folder);
        // An ending that no save has, so that a probe left by a power cut is never read as one.
        string probe = Path.Combine(folder, "write-test.tmp");
        try
        {
            using var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None);
            stream.WriteByte(0);
            stream.Flush(flushToDisk: true);
        }
        finally
        {
            File.Delete(probe);
        }
    }

    static void TryAppending(string file)
    {
        using var stream = new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }

    static StartupException Unwritable(string folder, Exception e) =>
        new($"The data folder {folder} cannot be written: {Reason(e)}. Choose another with --data-dir.");

    static string Reason(Exception e) =>
        e switch
        {
            UnauthorizedAccessException => "this user may not write there",
            // No space left on the device, on Unix and then on Windows; a file system mounted read-only.
            IOException { HResult: var code } when (code & 0xFFFF) is 28 or 39 or 112 => "the disk is full",
            IOException { HResult: var code } when (code & 0xFFFF) is 30 => "it is read-only",
            _ => e.Message.TrimEnd('.'),
        };
}
