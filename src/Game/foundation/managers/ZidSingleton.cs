namespace NinefoldGuild;

/// <summary>Base of every manager, and the registry that keeps one of each alive across scenes.</summary>
public abstract class ZidSingleton
{
    static readonly Dictionary<SingletonType, Func<ZidSingleton>> Constructors = new()
    {
        [SingletonType.ZidGameManager] = () => new ZidGameManager(),
        [SingletonType.ZidDataManager] = () => new ZidDataManager(),
        [SingletonType.ZidUserDataManager] = () => new ZidUserDataManager(),
        [SingletonType.ZidTextManager] = () => new ZidTextManager(),
        [SingletonType.ZidImageManager] = () => new ZidImageManager(),
        [SingletonType.ZidItemManager] = () => new ZidItemManager(),
        [SingletonType.ZidInventoryManager] = () => new ZidInventoryManager(),
        [SingletonType.ZidPopupManager] = () => new ZidPopupManager(),
        [SingletonType.ZidBattleManager] = () => new ZidBattleManager(),
        [SingletonType.ZidAudioManager] = () => new ZidAudioManager(),
        [SingletonType.ZidEffectManager] = () => new ZidEffectManager(),
        [SingletonType.ZidLobbyManager] = () => new ZidLobbyManager(),
        [SingletonType.ZidSaveManager] = () => new ZidSaveManager(),
        [SingletonType.ZidTutorialManager] = () => new ZidTutorialManager(),
        [SingletonType.ZidAdvertisementManager] = () => new ZidAdvertisementManager(),
        [SingletonType.ZidPrefabManager] = () => new ZidPrefabManager(),
        [SingletonType.ZidLogoManager] = () => new ZidLogoManager(),
        [SingletonType.ZidSocialManager] = () => new ZidSocialManager(),
    };

    static readonly ZidSingleton?[] Instances = new ZidSingleton?[(int)SingletonType.Max];

    /// <summary>Runs once, right after construction.</summary>
    public virtual void InitByCreate() { }

    /// <summary>Runs at every load of a scene that uses this manager.</summary>
    public virtual void Init() { }

    /// <summary>Runs at the end of a scene.</summary>
    public virtual void Clear() { }

    /// <summary>Runs at the start of a scene, after every <see cref="Init"/>.</summary>
    public virtual void Start() { }

    public virtual void Update() { }

    public static void CreateInstanceByType(SingletonType type, bool init)
    {
        if (!Constructors.TryGetValue(type, out var construct))
        {
            Log.Error($"CreateSingleton Fail!, Type : {(int)type}");
            return;
        }

        if (Instances[(int)type] is not { } manager)
        {
            Instances[(int)type] = manager = construct();
            manager.InitByCreate();
        }
        if (init)
            manager.Init();
    }

    /// <summary>The manager of that slot, or null while it has not been created.</summary>
    public static ZidSingleton? GetInstanceByType(SingletonType type)
    {
        if (Constructors.ContainsKey(type))
            return Instances[(int)type];
        Log.Warning($"Not Find Singleton Object!, Type : {(int)type}");
        return null;
    }

    /// <summary>Forgets every manager, so that a new game starts from nothing.</summary>
    public static void ResetRegistry() => Array.Clear(Instances);
}
