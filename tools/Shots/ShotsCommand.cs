/*
 * Walks the game's tours, saves a picture of each stop and counts the faults found; it also draws
 * the atlases on sheets. With a language given, Run walks the tours in this process through
 * ShootAll, which calls Shoot for each. Without one, ShootAside starts this same command once per
 * language and adds up the counts that the children print, so Run's output is also what a parent
 * process reads.
 */
using System.Diagnostics;
using SkiaSharp;

namespace NinefoldGuild.Tools;

/// <summary>Takes a picture of every screen in every language, and a contact sheet of every atlas.</summary>
sealed class ShotsCommand : ICommand
{
    const int ScreensPerSheet = 4;
    const int AtlasCell = 150;

    /// <summary>
    /// The keys are the codes that --lang takes, the folders that the pictures go to and the list
    /// of processes that ShootAside starts.
    /// </summary>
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

        int height = options.Number("height", 1500);
        int faults = options.Text("lang") is { } code
            ? ShootAll(tours, code, options.Seed, height, folder)
            : ShootAside(tours, options.Seed, height, folder);
        // ShootAside reads the first word of a child's last line as its count, so this must stay
        // the last line printed and begin with the number.
        Console.WriteLine($"{faults} faults");
        return faults == 0;
    }

    static int ShootAll(List<Tour> tours, string code, int seed, int height, string folder)
    {
        if (!languages.TryGetValue(code, out var language))
            throw new UsageException($"The languages are {string.Join(", ", languages.Keys)}.");
        int faults = 0;
        foreach (var tour in tours)
        {
            var found = Shoot(tour, language, seed, height, Path.Combine(folder, code)).Distinct().ToList();
            found.ForEach(fault => Console.WriteLine($"{code} {height} {tour.Name}: {fault}"));
            faults += found.Count;
        }
        return faults;
    }

    /// <summary>The game is one to a process, so each language is walked in a process of its own, side by side.</summary>
    static int ShootAside(List<Tour> tours, int seed, int height, string folder)
    {
        // ToList starts every process before the loop below waits for the first; left lazy, the
        // query would start each only after the one before it had ended.
        var walks = languages
            .Keys.Select(code =>
            {
                var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
                // The tours are named even when all are meant: a child without --only would save
                // the atlases again.
                string[] arguments =
                [
                    typeof(ShotsCommand).Assembly.Location,
                    "shots",
                    folder,
                    "--lang",
                    code,
                    "--only",
                    string.Join(',', tours.Select(tour => tour.Name)),
                    "--seed",
                    $"{seed}",
                    "--height",
                    $"{height}",
                ];
                foreach (string argument in arguments)
                    start.ArgumentList.Add(argument);
                var process = Process.Start(start)!;
                // Reading starts before the wait, since a child that fills the pipe's buffer
                // blocks until someone reads it and would never exit.
                return (Process: process, Output: process.StandardOutput.ReadToEndAsync());
            })
            .ToList();
        int faults = 0;
        foreach (var (process, output) in walks)
        {
            process.WaitForExit();
            var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            foreach (string line in lines.SkipLast(1))
                Console.WriteLine(line);
            // The number is taken rather than the lines counted, because an exception's text spans
            // many lines. Output that ends in "2 faults" adds 2; none at all, or a last line
            // without a number in front, adds 1, so a child that died early cannot pass as
            // faultless.
            faults += lines.LastOrDefault()?.Split(' ')[0] is { } count && int.TryParse(count, out int n) ? n : 1;
            process.Dispose();
        }
        return faults;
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
        // A step that a tour stops at twice, as the result's draw before and after a card is turned, keeps both pictures.
        Dictionary<string, int> visits = [];
        try
        {
            foreach (string step in tour.Walk(game))
            {
                int visit = visits[step] = visits.GetValueOrDefault(step) + 1;
                string stop = visit == 1 ? step : $"{step}-{visit}";
                TakePicture(stop);
                var sight = Sight.Of(App.Scene);
                // The developer's tools speak English, and show raw values.
                var seen = tour.IsForDevelopers
                    ? Inspection.Faults(sight)
                    : Inspection
                        .Faults(sight)
                        .Concat(Placeholders.Faults(sight))
                        .Concat(Untranslated.Faults(sight, language));
                // AddRange runs the lazy checks here, while the scene still stands at this stop;
                // run later, they would read App.Scene after the tour had moved on.
                faults.AddRange(seen.Concat(LaidOver.Faults(sight)).Select(fault => $"{stop}: {fault}"));
                last = stop;
            }
        }
        catch (Exception e)
        {
            // A tour that throws counts as one fault and still gets its sheets, and the tours
            // after it still run.
            TakePicture("failed");
            faults.Add(e.ToString());
        }

        // Ten pictures make sheets 1 to 3, of four, four and two. A cell is two thirds of the
        // window each way, so 720 by 1500 becomes 480 by 1000.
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
        // The key is the parent folder's path: "a/b" and "a/c" both go to sheet "a", while a top
        // folder, or one ending in "_01", keeps a sheet of its own.
        var sheets =
            from directory in Directory.GetDirectories(images, "*", SearchOption.AllDirectories).Order()
            let path = Path.GetRelativePath(images, directory).Replace('\\', '/')
            from sprite in Resources.LoadAtlas("Images/" + path)
            group sprite by path.LastIndexOf('/') is > 0 and int cut && !path.EndsWith("_01") ? path[..cut] : path;
        foreach (var sheet in sheets)
        {
            // The longer side is scaled to the cell, up or down: 300 by 100 is drawn at 0.5, as
            // 150 by 50.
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
