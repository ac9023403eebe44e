namespace NinefoldGuild;

/// <summary>
/// Base of every manager, and the slots that keep one of each alive across scenes. It knows none of them: whoever
/// creates a manager says how (<see cref="ZidManagerBase.CreateInstanceByType"/>).
/// </summary>
public abstract class ZidSingleton
{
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

    /// <summary>Fills the slot with a new manager unless it holds one already, and initialises it if asked.</summary>
    public static void CreateInstanceByType(SingletonType type, Func<ZidSingleton> construct, bool init)
    {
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
        if (type is > SingletonType.None and < SingletonType.Max && Enum.IsDefined(type))
            return Instances[(int)type];
        Log.Warning($"Not Find Singleton Object!, Type : {(int)type}");
        return null;
    }

    /// <summary>Forgets every manager, so that a new game starts from nothing.</summary>
    public static void ResetRegistry() => Array.Clear(Instances);

    /// <summary>The manager for a short name: one that has not been created yet is a fault of the caller.</summary>
    public static T Made<T>(T? manager)
        where T : ZidSingleton =>
        manager ?? throw new InvalidOperationException($"{typeof(T).Name} has not been created yet.");
}
