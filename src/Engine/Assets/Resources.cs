using System.Text.Json;

namespace NinefoldGuild.Engine;

/// <summary>The packaged content, by path under the content folder and without extension. A miss gives nothing.</summary>
public static class Resources
{
    static readonly JsonSerializerOptions format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };
    static readonly Dictionary<string, IReadOnlyList<Sprite>> atlases = [];
    static readonly Dictionary<string, Drawing> drawings = [];

    /// <summary>The atlases that are being read on other threads, until they are loaded.</summary>
    static readonly Dictionary<string, Task<IReadOnlyList<Sprite>>> readingAhead = [];
    static readonly Dictionary<string, AudioClip?> clips = [];
    static readonly Dictionary<string, Effect?> effects = [];
    static Dictionary<string, Sprite>? interfaceSprites;
    static volatile float preparedShare = 1f;

    /// <summary>The "content" folder beside the executable or, in a checkout, above it.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>The sprites of the atlases directly under "Images/", which templates and effects may name.</summary>
    public static IReadOnlyDictionary<string, Sprite> InterfaceSprites =>
        interfaceSprites ??= Directory
            .GetDirectories(Path.Combine(Root, "Images"))
            .Order(StringComparer.Ordinal)
            .SelectMany(folder => LoadAtlas("Images/" + Path.GetFileName(folder)))
            .DistinctBy(sprite => sprite.Name)
            .ToDictionary(sprite => sprite.Name);

    /// <summary>How far <see cref="PrepareInBackground"/> has come; 1 when it is not at work.</summary>
    internal static float PreparedShare => preparedShare;

    /// <summary>Parses the interface's drawings on another thread, so that no screen stutters when it first opens.</summary>
    public static void PrepareInBackground()
    {
        Sprite[] sprites = [.. InterfaceSprites.Values];
        preparedShare = 0f;
        Task.Run(() =>
        {
            try
            {
                foreach (var (index, sprite) in sprites.Index())
                {
                    sprite.Prepare();
                    preparedShare = (float)index / sprites.Length;
                }
            }
            finally
            {
                // A broken drawing is reported when it is shown, and must not hold the start up for ever.
                preparedShare = 1f;
            }
        });
    }

    /// <summary>The text of a JSON file. It is read anew each time.</summary>
    public static string? ReadText(string path) => Existing(path, ".json") is { } file ? File.ReadAllText(file) : null;

    /// <summary>The sprites of an atlas. One that is being read ahead is taken as it is, once it has been read.</summary>
    public static IReadOnlyList<Sprite> LoadAtlas(string path)
    {
        if (atlases.TryGetValue(path, out var loaded))
            return loaded;
        if (readingAhead.Remove(path, out var reading))
        {
            if (!reading.IsCompleted)
                Making.Note("atlas awaited", path);
            return atlases[path] = reading.GetAwaiter().GetResult();
        }
        Making.Note("atlas", path);
        return atlases[path] = ReadAtlas(path);
    }

    /// <summary>
    /// Reads an atlas on another thread, and parses its drawings, for a screen that will load it in a moment: the frame
    /// that loads it then finds it read, rather than reading its files itself, and its pictures are quick to make.
    /// </summary>
    public static void ReadAtlasAhead(string path)
    {
        if (readingAhead.ContainsKey(path))
            return;
        var reading = atlases.TryGetValue(path, out var loaded)
            ? Task.FromResult(loaded)
            : readingAhead[path] = Task.Run(() =>
            {
                Making.Note("atlas read ahead", path);
                return ReadAtlas(path);
            });
        // Also those of an atlas loaded before whose pictures have not been shown. A broken drawing is reported when
        // it is shown, as one that was not parsed ahead.
        reading.ContinueWith(
            read =>
            {
                foreach (var sprite in read.Result)
                    sprite.Prepare();
            },
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default
        );
    }

    /// <summary>Safe on any thread: a drawing that two atlases name is shared whichever thread reads them.</summary>
    static IReadOnlyList<Sprite> ReadAtlas(string path) =>
        Atlas.Read(
            Path.Combine(Root, path),
            file =>
            {
                lock (drawings)
                    return Cached(drawings, file, f => new(f, null));
            }
        );

    /// <summary>One of the <see cref="InterfaceSprites"/>. A miss is logged.</summary>
    public static Sprite? FindSprite(string name)
    {
        if (!InterfaceSprites.TryGetValue(name, out var sprite))
            Log.Error($"Not Find Sprite!, Name : {name}");
        return sprite;
    }

    public static AudioClip? LoadClip(string path) =>
        Cached(
            clips,
            path,
            _ =>
            {
                Making.Note("sound", path);
                return Existing(path, ".ogg") is { } file ? new AudioClip(file) : null;
            }
        );

    public static Effect? LoadEffect(string path) =>
        Cached(
            effects,
            path,
            _ =>
            {
                Making.Note("effect", path);
                return ReadJson<Effect>(Path.Combine(Root, path + ".json"));
            }
        );

    internal static T? ReadJson<T>(string file)
        where T : class
    {
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<T>(File.ReadAllText(file), format) : null;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{file}: {e.Message}", e);
        }
    }

    static T Cached<T>(Dictionary<string, T> cache, string key, Func<string, T> load) =>
        cache.TryGetValue(key, out var value) ? value : cache[key] = load(key);

    static string? Existing(string path, string extension) =>
        Path.Combine(Root, path + extension) is var file && File.Exists(file) ? file : null;

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "Datas")))
                return content;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
