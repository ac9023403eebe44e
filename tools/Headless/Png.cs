/*
 * Encodes an image as PNG, overwriting any file at the path.
 */
using SkiaSharp;

namespace NinefoldGuild.Tools;

static class Png
{
    public static void Save(SKImage image, string path)
    {
        // Made absolute first, since a bare file name has no folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
