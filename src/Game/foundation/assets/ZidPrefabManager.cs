using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>Instantiates the templates of <see cref="ZidPrefabBase"/> and hands out the music clips.</summary>
public sealed class ZidPrefabManager : ZidSingleton
{
    // A line that is listed twice does no harm.
    readonly ILookup<(Type, object?), Template> m_Templates = ZidPrefabBase.Templates.ToLookup(template =>
        (template.Class, template.Key)
    );

    public static ZidPrefabManager? GetInstance() =>
        GetInstanceByType(SingletonType.ZidPrefabManager) as ZidPrefabManager;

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
        if (m_Templates[(typeof(T), key)].FirstOrDefault() is { } template)
        {
            Making.Note("template", typeof(T).Name);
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
