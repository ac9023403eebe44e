using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace NinefoldGuild.Tools;

/// <summary>
/// Counts the programs that the window's graphics card holds. Each kind of drawing that a frame uses for the first
/// time has a program made for it on the card, which can take longer than the frame; the count tells which frames did.
/// </summary>
sealed class GlPrograms
{
    /// <summary>How many names past the highest program seen are asked about: programs and shaders share the names.</summary>
    const uint Reach = 512;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate byte IsProgram(uint name);

    readonly IsProgram? isProgram;
    uint highest;

    GlPrograms(IsProgram isProgram) => this.isProgram = isProgram;

    /// <summary>Only while the window draws through OpenGL, on the thread that draws.</summary>
    public static GlPrograms? TryCreate()
    {
        nint address = SDL_GL_GetProcAddress("glIsProgram");
        return address == 0 ? null : new GlPrograms(Marshal.GetDelegateForFunctionPointer<IsProgram>(address));
    }

    /// <summary>How many programs the card holds now. Only on the thread that draws.</summary>
    public int Count()
    {
        int count = 0;
        for (uint name = 1; name <= highest + Reach; name++)
        {
            if (isProgram!(name) == 0)
                continue;
            count++;
            highest = Math.Max(highest, name);
        }
        return count;
    }
}
