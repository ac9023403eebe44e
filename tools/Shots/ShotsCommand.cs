using SkiaSharp;

namespace NinefoldGuild.Tools;

/// <summary>Takes a picture of every screen in every language, and a contact sheet of every atlas.</summary>
sealed class ShotsCommand : ICommand
{
    const int ScreensPerSheet = 4;
    const int AtlasCell = 150;

    static readonly Dictionary<string, LanguageType> languages = new()
    {
        ["EN"] = LanguageType.English,
        ["JP"] = LanguageType.Japanese,
        ["KR"] = LanguageType.Korean,
    };

    public string Name => "shots";
    public string Usage =>
        "DIR [--only TOUR|Atlases] [--lang EN|JP|KR] [--height 2000]: pictures of the screens and atlases";

    public bool Run(Options options)
    {
        var (folder, only) = (options.Word(0, "DIR"), options.Text("only"));
        var tours = Catalogue.Of<Tour>().FindAll(tour => only is null || only.Split(',').Contains(tour.Name));
        if (only is null or "Atlases")
            SaveAtlases(Path.Combine(folder, "atlases"));
        else if (tours.Count == 0)
            throw new UsageException($"The tours are {string.Join(", ", Catalogue.Of<Tour>().Select(t => t.Name))}.");

        int faults = 0;
        int height = options.Number("height", 1500);
        foreach (var (code, language) in languages.Where(entry => entry.Key == (options.Text("lang") ?? entry.Key)))
        {
            foreach (var tour in tours)
            {
                var found = Shoot(tour, language, options.Seed, height, Path.Combine(folder, code)).Distinct().ToList();
                found.ForEach(fault => Console.WriteLine($"{code} {height} {tour.Name}: {fault}"));
                faults += found.Count;
            }
        }
        Console.WriteLine($"{faults} faults");
        return faults == 0;
    }

    /// <summary>Walks the tour, taking a picture and looking for faults at each stop, and for flickers all along.</summary>
    public static List<string> Shoot(Tour tour, LanguageType language, int seed, int height, string folder)
    {
        List<string> faults = [];
        List<(string, SKImage)> pictures = [];
        using var game = tour.Begin(language, seed);
        game.Resize(720, height);
        string last = "the start";
        // What the developer's tools show changes as fast as they are driven.
        using var watch = new FlickerWatch(() => $"after {last}") { IsOn = !tour.IsForDevelopers };
        try
        {
            foreach (string stop in tour.Walk(game))
            {
                TakePicture(stop);
                faults.AddRange(Inspection.Faults(Sight.Of(App.Scene)).Select(fault => $"{stop}: {fault}"));
                last = stop;
            }
        }
        catch (Exception e)
        {
            TakePicture("failed");
            faults.Add(e.ToString());
        }

        foreach (var (i, some) in pictures.Chunk(ScreensPerSheet).Index())
            ContactSheet.Save(
                Path.Combine(folder, $"sheet-{tour.Name}-{i + 1}.png"),
                some,
                new SKSizeI(480, height * 2 / 3),
                ScreensPerSheet
            );
        return [.. faults, .. watch.Faults, .. game.Problems];

        void TakePicture(string stop)
        {
            var image = game.Screenshot();
            Png.Save(image, Path.Combine(folder, $"{tour.Name}-{stop}.png"));
            pictures.Add((stop, image));
        }
    }

    /// <summary>A unit or a map has an atlas to itself, so those share a sheet with their neighbours.</summary>
    static void SaveAtlases(string folder)
    {
        string images = Path.Combine(Resources.Root, "Images");
        var sheets =
            from directory in Directory.GetDirectories(images, "*", SearchOption.AllDirectories).Order()
            let path = Path.GetRelativePath(images, directory).Replace('\\', '/')
            from sprite in Resources.LoadAtlas("Images/" + path)
            group sprite by path.LastIndexOf('/') is > 0 and int cut && !path.EndsWith("_01") ? path[..cut] : path;
        foreach (var sheet in sheets)
        {
            var pictures = sheet.Select(s => (s.Name, s.Rasterize(AtlasCell / Math.Max(s.Size.X, s.Size.Y)))).ToList();
            ContactSheet.Save(
                Path.Combine(folder, sheet.Key.Replace('/', '-') + ".png"),
                pictures,
                new SKSizeI(AtlasCell, AtlasCell),
                12
            );
        }
    }
}
