using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace NinefoldGuild.Tools;

/// <summary>
/// Counts the programs that have been made on the window's graphics card. Each kind of drawing that a frame uses for
/// the first time has a program made for it there, which can take longer than the frame; the count tells which frames
/// did.
/// </summary>
sealed class GlPrograms
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate byte IsProgram(uint name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate uint CreateProgram();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void DeleteProgram(uint name);

    readonly IsProgram isProgram;
    readonly CreateProgram create;
    readonly DeleteProgram delete;

    /// <summary>The names given out so far that have been looked at.</summary>
    uint lookedAt;
    int made;

    GlPrograms(nint isProgram, nint create, nint delete) =>
        (this.isProgram, this.create, this.delete) = (
            Marshal.GetDelegateForFunctionPointer<IsProgram>(isProgram),
            Marshal.GetDelegateForFunctionPointer<CreateProgram>(create),
            Marshal.GetDelegateForFunctionPointer<DeleteProgram>(delete)
        );

    /// <summary>Only while the window draws through OpenGL, on the thread that draws.</summary>
    public static GlPrograms? TryCreate()
    {
        nint[] functions =
        [
            SDL_GL_GetProcAddress("glIsProgram"),
            SDL_GL_GetProcAddress("glCreateProgram"),
            SDL_GL_GetProcAddress("glDeleteProgram"),
        ];
        return functions.Contains(0) ? null : new GlPrograms(functions[0], functions[1], functions[2]);
    }

    /// <summary>
    /// How many programs have been made so far. Programs and shaders take their names from one count, which a program
    /// made and deleted at once shows the end of.
    /// </summary>
    public int Count()
    {
        uint next = create();
        delete(next);
        for (uint name = lookedAt + 1; name < next; name++)
            made += isProgram(name) != 0 ? 1 : 0;
        lookedAt = Math.Max(lookedAt, next);
        return made;
    }
}
