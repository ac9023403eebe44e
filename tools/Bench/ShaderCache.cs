using Microsoft.Win32.SafeHandles;
using static SDL.SDL3;

namespace NinefoldGuild.Tools;

/// <summary>
/// The graphics driver's store of the shaders that it has compiled, in a folder of its own that starts empty, as on a
/// computer that has never run the game: every shader that the screens need is compiled while they are measured, and
/// each one that a frame compiles is written to the folder, where it is counted.
/// </summary>
sealed class ShaderCache : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ninefold-shaders-").FullName;

    /// <summary>Where the driver keeps how much its store holds, in the first bytes: it grows with every shader written.</summary>
    readonly string indexPath;
    SafeFileHandle? index;
    readonly byte[] held = new byte[sizeof(long)];
    long counted = -1;
    int count;

    /// <summary>To be made before the window, whose driver reads where to keep its shaders as it starts.</summary>
    public ShaderCache()
    {
        SDL_setenv_unsafe("MESA_SHADER_CACHE_DIR", folder, 1);
        SDL_setenv_unsafe("MESA_SHADER_CACHE_DISABLE", "false", 1);
        indexPath = Path.Combine(folder, "mesa_shader_cache", "index");
    }

    /// <summary>
    /// How many shaders the driver has written so far. Looking through the folder makes garbage for every file in it,
    /// which, twice a frame, set off collections of its own in the frames measured: it is looked through again only once
    /// the store has grown.
    /// </summary>
    public int Count()
    {
        long before = Held();
        if (before >= 0 && before == counted)
            return count;
        count = Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Count(path => Path.GetFileName(Path.GetDirectoryName(path))?.Length == 2 && !path.EndsWith(".tmp"));
        // One written meanwhile is counted the next time.
        counted = Held() == before ? before : -1;
        return count;
    }

    /// <summary>How many bytes the store holds, or -1 while the driver has not started it.</summary>
    long Held()
    {
        if (index is null && File.Exists(indexPath))
            index = File.OpenHandle(indexPath);
        return index is not null && RandomAccess.Read(index, held, 0) == held.Length ? BitConverter.ToInt64(held) : -1;
    }

    public void Dispose()
    {
        index?.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
