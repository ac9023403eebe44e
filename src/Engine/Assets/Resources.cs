using System.Text.Json;

namespace NinefoldGuild.Engine;

/// <summary>The packaged content, by path under the content folder and without extension. A miss gives nothing.</summary>
public static class Resources
{
    /// <summary>The "content" folder beside the executable or, in a checkout, above it.</summary>
    public static string Root { get; } = FindRoot();

    static readonly JsonSerializerOptions format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Every atlas that has been asked for, read or being read, by path. Kept under its own lock.</summary>
    static readonly Dictionary<string, AtlasReading> atlases = [];
    static readonly Dictionary<string, Drawing> drawings = [];
    static readonly Dictionary<string, AudioClip?> clips = [];
    static readonly Dictionary<string, Effect?> effects = [];

    /// <summary>The folders of the interface's atlases, in the order in which a name is looked for.</summary>
    static readonly Lazy<string[]> interfaceAtlases = new(() =>
        [
            .. Directory
                .GetDirectories(Path.Combine(Root, "Images"))
                .Order(StringComparer.Ordinal)
                .Select(folder => "Images/" + Path.GetFileName(folder)),
        ]
    );

    /// <summary>Set once, by whichever thread gathers it first.</summary>
    static Dictionary<string, Sprite>? interfaceSprites;
    static Task? gatheringInterface;
    static volatile float preparedShare = 1f;

    /// <summary>
    /// The sprites of the atlases directly under "Images/", which templates and effects may name. Asked for before
    /// <see cref="ReadInterfaceAhead"/> is done, it reads those atlases that the worker has not begun, and waits for the
    /// one that it is reading.
    /// </summary>
    public static IReadOnlyDictionary<string, Sprite> InterfaceSprites =>
        Volatile.Read(ref interfaceSprites) ?? GatherInterface("atlas");

    /// <summary>How far <see cref="PrepareInBackground"/> has come; 1 when it is not at work.</summary>
    internal static float PreparedShare => preparedShare;

    /// <summary>
    /// Reads the interface's atlases on another thread, as the game starts: the first screen, which shows only a few
    /// of their pictures, reads only the atlases of those itself rather than wait for them all.
    /// </summary>
    public static void ReadInterfaceAhead()
    {
        lock (atlases)
        {
            if (Volatile.Read(ref interfaceSprites) is null && gatheringInterface is null)
                gatheringInterface = Task.Run(() => GatherInterface("atlas read ahead"));
        }
    }

    /// <summary>Forgets the interface's atlases, as a game that has just started has not read them.</summary>
    internal static void ForgetInterface()
    {
        gatheringInterface?.Wait();
        lock (atlases)
        {
            foreach (string path in interfaceAtlases.Value)
                atlases.Remove(path);
            (interfaceSprites, gatheringInterface) = (null, null);
        }
    }

    /// <summary>Parses the interface's drawings on another thread, so that no screen stutters when it first opens.</summary>
    public static void PrepareInBackground()
    {
        preparedShare = 0f;
        Task.Run(() =>
        {
            try
            {
                Sprite[] sprites = [.. InterfaceSprites.Values];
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

    /// <summary>
    /// The sprites of an atlas. One that is being read ahead is taken as it is, once it has been read. Safe on any thread:
    /// each atlas is read once, by the first thread that asks for it.
    /// </summary>
    public static IReadOnlyList<Sprite> LoadAtlas(string path) => Load(path, "atlas");

    /// <summary>
    /// Reads an atlas on another thread, and parses its drawings, for a screen that will load it in a moment: the frame
    /// that loads it then finds it read, rather than reading its files itself, and its pictures are quick to make.
    /// </summary>
    public static void ReadAtlasAhead(string path)
    {
        var atlas = AtlasAt(path);
        if (atlas.Take())
            Task.Run(() => atlas.Read("atlas read ahead"));
        // Also those of an atlas loaded before whose pictures have not been shown. A broken drawing is reported when
        // it is shown, as one that was not parsed ahead.
        if (atlas.TakePreparing())
            atlas.Sprites.ContinueWith(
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

    /// <param name="kind">What a read is noted as, and whether a wait is noted: a worker's is not.</param>
    static IReadOnlyList<Sprite> Load(string path, string kind)
    {
        var atlas = AtlasAt(path);
        if (atlas.Take())
            atlas.Read(kind);
        else if (!atlas.Sprites.IsCompleted && kind == "atlas")
            Making.Note("atlas awaited", path);
        return atlas.Sprites.GetAwaiter().GetResult();
    }

    static AtlasReading AtlasAt(string path)
    {
        lock (atlases)
            return Cached(atlases, path, _ => new AtlasReading(path));
    }

    static Dictionary<string, Sprite> GatherInterface(string kind)
    {
        Dictionary<string, Sprite> gathered = interfaceAtlases
            .Value.SelectMany(path => Load(path, kind))
            .DistinctBy(sprite => sprite.Name)
            .ToDictionary(sprite => sprite.Name);
        // Both threads may gather it at once, from the same atlases; all take the one that was kept.
        return Interlocked.CompareExchange(ref interfaceSprites, gathered, null) ?? gathered;
    }

    /// <summary>
    /// An interface sprite asked for while its atlases are being read. A drawing's own name is given in its atlas alone,
    /// so that atlas is enough; the name of a variant may be given in more than one, and the first of them keeps it.
    /// </summary>
    static Sprite? FindEarly(string name)
    {
        foreach (string path in interfaceAtlases.Value)
        {
            if (File.Exists(Path.Combine(Root, path, name + ".svg")))
                return Load(path, "atlas").FirstOrDefault(sprite => sprite.Name == name);
        }
        return InterfaceSprites.GetValueOrDefault(name);
    }

    /// <summary>An atlas that is read once, by whichever thread takes it first; the others wait for it.</summary>
    sealed class AtlasReading(string path)
    {
        readonly TaskCompletionSource<IReadOnlyList<Sprite>> read = new(
            TaskCreationOptions.RunContinuationsAsynchronously
        );
        int isTaken;
        int isPreparing;

        public Task<IReadOnlyList<Sprite>> Sprites => read.Task;

        /// <summary>Whether this thread is the one to read it.</summary>
        public bool Take() => Interlocked.Exchange(ref isTaken, 1) == 0;

        public bool TakePreparing() => Interlocked.Exchange(ref isPreparing, 1) == 0;

        /// <summary>A broken atlas is told to every thread that loads it.</summary>
        public void Read(string kind)
        {
            Making.Note(kind, path);
            try
            {
                read.SetResult(ReadAtlas(path));
            }
            catch (Exception e)
            {
                read.SetException(e);
            }
        }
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
        var sprite = Volatile.Read(ref interfaceSprites) is { } all ? all.GetValueOrDefault(name) : FindEarly(name);
        if (sprite is null)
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
