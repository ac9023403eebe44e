/*
 * Lets Skia draw straight into the window's own framebuffer. The pixel format is asked for first,
 * then the window is made, and TryCreate gives it a context, or returns null so that the caller
 * can draw another way. BeginFrame and EndFrame then bracket each frame, sharing a target and
 * surface that are kept until the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace NinefoldGuild.Desktop;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GlSurface : ISurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    /// <summary>To be called before the window is made.</summary>
    public static void AskForPixelFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // GLX answers every name with a pointer, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        // No GlSurface will own the context on this path, so it is destroyed here.
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, skia);
    }

    public SKCanvas? BeginFrame(int width, int height)
    {
        // On the first frame the target is null, which differs from any width, so its height is
        // not read.
        if (target?.Width != width || target.Height != height)
        {
            surface?.Dispose();
            target?.Dispose();
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence
            // the origin below.
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void EndFrame()
    {
        // Skia may still hold drawing back, so it is flushed before the swap shows the frame.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia's objects go first, while the context they were made on still exists.
        surface?.Dispose();
        target?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
