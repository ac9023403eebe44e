using SkiaSharp;

namespace NinefoldGuild.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas for a frame of this size in pixels; null if the window cannot be drawn just now.</summary>
    SKCanvas? BeginFrame(int width, int height);

    void EndFrame();
}
