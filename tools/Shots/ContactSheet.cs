using SkiaSharp;

namespace NinefoldGuild.Tools;

/// <summary>Lays pictures out side by side under their names, a page at a time.</summary>
static class ContactSheet
{
    const int CaptionHeight = 22;
    const int Gap = 8;

    /// <summary>A taller page would be shrunk on screen until its drawings could not be judged.</summary>
    const int PageHeight = 1100;

    /// <summary>Writes the pictures to <paramref name="path"/>, and any that do not fit on it to "-2", "-3"... beside it.</summary>
    public static void Save(
        string path,
        IReadOnlyList<(string Name, SKImage Image)> pictures,
        SKSizeI cell,
        int columns
    )
    {
        columns = Math.Min(columns, pictures.Count);
        var pitch = new SKSizeI(cell.Width + Gap, cell.Height + CaptionHeight + Gap);
        int perPage = columns * Math.Max(1, PageHeight / pitch.Height);
        foreach (var (page, some) in pictures.Chunk(perPage).Index())
        {
            string name = page == 0 ? path : Path.ChangeExtension(path, null) + $"-{page + 1}.png";
            SavePage(name, some, cell, columns, pitch);
        }
    }

    static void SavePage(
        string path,
        IReadOnlyList<(string Name, SKImage Image)> pictures,
        SKSizeI cell,
        int columns,
        SKSizeI pitch
    )
    {
        int rows = (pictures.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * pitch.Width + Gap, rows * pitch.Height));
        using var font = new SKFont(SKTypeface.Default, Math.Min(16f, cell.Width / 13f));
        using var ink = new SKPaint { Color = SKColor.Parse("#33231f") };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.Clear(SKColor.Parse("#d9c59b"));
        foreach (var (i, (name, image)) in pictures.Index())
        {
            var box = SKRect.Create(
                Gap + i % columns * pitch.Width,
                CaptionHeight + i / columns * pitch.Height,
                cell.Width,
                cell.Height
            );
            surface.Canvas.DrawImage(image, box.AspectFit(new SKSize(image.Width, image.Height)), smooth);
            surface.Canvas.DrawText(name, box.MidX, box.Top - 6f, SKTextAlign.Center, font, ink);
        }
        using var sheet = surface.Snapshot();
        Png.Save(sheet, path);
    }
}
