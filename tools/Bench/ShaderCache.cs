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

    /// <summary>To be made before the window, whose driver reads where to keep its shaders as it starts.</summary>
    public ShaderCache()
    {
        SDL_setenv_unsafe("MESA_SHADER_CACHE_DIR", folder, 1);
        SDL_setenv_unsafe("MESA_SHADER_CACHE_DISABLE", "false", 1);
    }

    /// <summary>How many shaders the driver has written so far.</summary>
    public int Count() =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Count(path => Path.GetFileName(Path.GetDirectoryName(path))?.Length == 2 && !path.EndsWith(".tmp"));

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
