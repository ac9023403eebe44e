namespace NinefoldGuild.Desktop;

/// <summary>Keeps a second copy of the game from writing the same saves. The system lets go of it if the game dies.</summary>
static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"{NinefoldGame.Title} is already running on {folder}. Close that copy first.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be used. Choose another with --data-dir.");
        }
    }
}
