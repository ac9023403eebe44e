namespace NinefoldGuild.Engine;

/// <summary>
/// How save files lie on disk, and how several are replaced as one. A batch is first staged beside the files it replaces.
/// A marker then says that the staging is whole: with it the batch is finished, without it discarded, however often
/// either is interrupted.
/// </summary>
sealed class SaveFolder(IDisk disk, string folder)
{
    const string Current = ".sav";
    const string Previous = ".bak";
    const string Staged = ".new";
    const string StagedDeletion = ".del";

    readonly string marker = Path.Combine(folder, "batch.commit");

    /// <summary>Every save file's name, with the paths of its copies, newest first.</summary>
    public Dictionary<string, string[]> FindCopies()
    {
        // A committed batch counts even when it could not be finished, as in a folder that has become read-only.
        bool committed = disk.Exists(marker);
        string[] endings = committed ? [Staged, Current, Previous] : [Current, Previous];
        return endings
            .SelectMany(NamesEndingIn)
            .Distinct()
            .Except(committed ? NamesEndingIn(StagedDeletion) : [])
            .ToDictionary(
                name => name,
                name => endings.Select(ending => PathOf(name, ending)).Where(disk.Exists).ToArray()
            );
    }

    public static bool IsPreviousCopy(string path) => path.EndsWith(Previous, StringComparison.Ordinal);

    public byte[] Read(string path) => disk.Read(path);

    /// <summary>Renames a file to a name that nothing ever writes to.</summary>
    public void SetAside(string path)
    {
        if (!disk.Exists(path))
            return;

        int number = 1;
        while (disk.Exists($"{path}.damaged-{number}"))
            number++;
        disk.Move(path, $"{path}.damaged-{number}");
    }

    /// <summary>Replaces the named files, all or none. Null bytes delete a file.</summary>
    public void Commit(IEnumerable<(string Name, byte[]? Bytes)> batch)
    {
        Settle();
        foreach (var (name, bytes) in batch)
            disk.Write(PathOf(name, bytes is null ? StagedDeletion : Staged), bytes ?? []);
        disk.Flush(folder);
        disk.Write(marker, []);
        Finish();
    }

    /// <summary>Finishes or discards a batch that was interrupted.</summary>
    public void Settle()
    {
        if (disk.Exists(marker))
        {
            Finish();
            return;
        }

        foreach (string ending in new[] { Staged, StagedDeletion })
        {
            foreach (string name in NamesEndingIn(ending))
                disk.Delete(PathOf(name, ending));
        }
    }

    void Finish()
    {
        disk.Flush(folder);
        foreach (string name in NamesEndingIn(Staged))
        {
            if (disk.Exists(PathOf(name, Current)))
                disk.Move(PathOf(name, Current), PathOf(name, Previous));
            disk.Move(PathOf(name, Staged), PathOf(name, Current));
        }

        foreach (string name in NamesEndingIn(StagedDeletion))
        {
            disk.Delete(PathOf(name, Previous));
            disk.Delete(PathOf(name, Current));
            disk.Delete(PathOf(name, StagedDeletion));
        }

        // The marker must outlast the renames, and must not outlast the start of the next staging.
        disk.Flush(folder);
        disk.Delete(marker);
        disk.Flush(folder);
    }

    string PathOf(string name, string ending) => Path.Combine(folder, name + ending);

    IEnumerable<string> NamesEndingIn(string ending) =>
        disk.List(folder).Where(file => Path.GetExtension(file) == ending).Select(file => file[..^ending.Length]);
}
