using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>Instantiates the templates of <see cref="ZidPrefabBase"/> and hands out the music clips.</summary>
public sealed class ZidPrefabManager : ZidSingleton
{
    // A line that is listed twice does no harm.
    readonly ILookup<(Type, object?), Template> m_Templates = ZidPrefabBase.Templates.ToLookup(template =>
        (template.Class, template.Key)
    );

    /// <summary>The templates that the scene keeps one of built ahead, by class and key.</summary>
    readonly Dictionary<(Type, object?), KeptTemplate> m_dictReady = [];

    /// <summary>
    /// How many frames in a row must have made nothing before a template is built ahead again: a sixth of a second. So
    /// the rebuild comes while the screen has settled, never in a frame that is busy with what it shows, and those
    /// taken together are built again apart.
    /// </summary>
    const int QuietFramesBeforeBuilding = 10;

    /// <summary>The last frame that made a template or took one of those built ahead.</summary>
    long m_lLastMadeFrame = -1;

    /// <summary>So many of a template kept built ahead, out of the scene, for where they will show.</summary>
    sealed class KeptTemplate(Template template, Node under, int count, Action<SceneObject>? prepare, bool rebuilds)
    {
        readonly Stack<SceneObject> m_Built = [];
        int m_iTaken;

        public Node Under { get; } = under;

        public bool IsShort => m_Built.Count + (rebuilds ? 0 : m_iTaken) < count;

        public SceneObject? Take()
        {
            if (!m_Built.TryPop(out var built))
                return null;
            m_iTaken++;
            return built;
        }

        public void Build()
        {
            Making.Note("template built ahead", template.Class.Name);
            var built = template.Build();
            prepare?.Invoke(built);
            App.Expect(built.Node, Under, withHiddenParts: true);
            m_Built.Push(built);
        }
    }

    public static ZidPrefabManager? GetInstance() =>
        GetInstanceByType(SingletonType.ZidPrefabManager) as ZidPrefabManager;

    /// <summary>
    /// Keeps so many of a template built ahead, for a screen that will make them while it plays: <see cref="Create"/>
    /// then only attaches one, and their pictures are made meanwhile, as they will show under that parent. Those that
    /// have been taken are built again one at a time, each once the game has made nothing for a few frames. The scene's
    /// end forgets them.
    /// </summary>
    /// <param name="prepare">
    /// Writes on each one built what the screen already knows it will show, so that that too is made meanwhile.
    /// </param>
    /// <param name="rebuilds">
    /// Whether one that has been taken is built again; not for a screen that shows once in a scene, as its end does.
    /// </param>
    public void KeepReady<T>(
        Node under,
        object? key = null,
        int count = 1,
        Action<T>? prepare = null,
        bool rebuilds = true
    )
        where T : SceneObject
    {
        if (m_dictReady.ContainsKey((typeof(T), key)))
            return;
        if (m_Templates[(typeof(T), key)].FirstOrDefault() is not { } template)
            throw new InvalidOperationException($"{typeof(T).Name} is not listed in {nameof(ZidPrefabBase)}.");
        var ahead = m_dictReady[(typeof(T), key)] = new KeptTemplate(
            template,
            under,
            count,
            prepare is null ? null : built => prepare((T)built),
            rebuilds
        );
        ahead.Build();
    }

    public override void Update()
    {
        if (Math.Min(Making.QuietFrames, Time.Frame - m_lLastMadeFrame - 1) < QuietFramesBeforeBuilding)
            return;
        foreach (var (key, ahead) in m_dictReady)
        {
            if (ahead.Under.IsDead)
                m_dictReady.Remove(key);
            else if (ahead.IsShort)
            {
                ahead.Build();
                return;
            }
        }
    }

    public override void Clear()
    {
        m_dictReady.Clear();
        m_lLastMadeFrame = -1;
    }

    /// <summary>Builds a template as the last child of a parent.</summary>
    /// <exception cref="InvalidOperationException">The template is not listed.</exception>
    public T Create<T>(Node parent, object? key = null)
        where T : SceneObject =>
        CreateOrNull<T>(parent, key)
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not listed in {nameof(ZidPrefabBase)}.");

    /// <summary>For a key that comes from a table or a save, and so may have no template.</summary>
    public T? CreateOrNull<T>(Node parent, object? key)
        where T : SceneObject
    {
        if (m_dictReady.GetValueOrDefault((typeof(T), key))?.Take() is T built)
        {
            m_lLastMadeFrame = Time.Frame;
            return parent.Attach(built);
        }
        if (m_Templates[(typeof(T), key)].FirstOrDefault() is { } template)
        {
            Making.Note("template", typeof(T).Name);
            m_lLastMadeFrame = Time.Frame;
            return parent.Attach((T)template.Build());
        }
        Log.Warning(
            key switch
            {
                null => $"Not Find Prefab!, Type : {typeof(T).Name}",
                MapBoardSetType => $"Not Find MapBoardSet Prefab!, MapBoardSetType : {key}",
                _ when typeof(T) == typeof(ZidStar) => $"Not Find Prefab(ZidStar)!, MaxStarNum : {key}",
                _ => $"Not Find Prefab({typeof(T).Name})!, Type : {key}",
            }
        );
        return null;
    }

    public static AudioClip? GetAudioClipBGM(BGMType type) =>
        Tables.GetBGMData(type) is { } track ? Resources.LoadClip("BGMs/" + track.m_strFileName) : null;
}
