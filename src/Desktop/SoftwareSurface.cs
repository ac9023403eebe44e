/*
 * Lets Skia draw straight into the memory of an SDL surface, which EndFrame then copies to the
 * window's own surface. BeginFrame keeps that memory from frame to frame and replaces it only when
 * the size changes or an earlier attempt to create it failed.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace NinefoldGuild.Desktop;

/// <summary>Draws in memory and copies the result to the window, where there is no OpenGL.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SKCanvas? BeginFrame(int width, int height)
    {
        if (pixels is not null && pixels->w == width && pixels->h == height)
            return surface?.Canvas;
        Dispose();
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (pixels is not null)
            surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Bgra8888),
                pixels->pixels,
                pixels->pitch
            );
        return surface?.Canvas;
    }

    public void EndFrame()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The Skia surface draws into the memory of the SDL surface, so it has to go first.
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
