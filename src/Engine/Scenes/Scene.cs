/*
 * Drives the components of one node tree through each frame. Register queues a component, and
 * StartNewcomers moves it to the update list once it is active, or drops it if it overrides no
 * timed hook. Update runs the hooks and then steps the routines. EndFrame unlinks the nodes that
 * Bury collected before it settles the layouts, so those on dead nodes are left out.
 */
using System.Reflection;

namespace NinefoldGuild.Engine;

/// <summary>A tree of nodes and the schedule of their hooks, routines and layouts.</summary>
public sealed class Scene
{
    static readonly Dictionary<Type, bool> updates = [];

    readonly List<Component> unstarted = [];
    readonly List<Component> updating = [];
    readonly List<Routine> routines = [];
    readonly List<Layout> layouts = [];
    readonly List<Node> dead = [];
    readonly Camera defaultCamera = new Node("") { Position = new Vector2(360f, 750f) }.Add(new Camera());

    internal Scene(string name) => (Name, Root) = (name, new Node(name));

    public string Name { get; }

    /// <summary>The parent of every top-level object. It sits at the world's origin and has no size.</summary>
    public Node Root { get; }

    public Camera Camera
    {
        get => field ?? defaultCamera;
        internal set;
    }

    /// <summary>The first active node of that name anywhere in the scene.</summary>
    public Node? Find(string name) => Root.Tree().Find(node => node.Name == name && node != Root);

    internal void Open(Action<Node> build)
    {
        build(Root);
        Root.Enter(this);
        StartNewcomers();
    }

    internal void Register(Component component)
    {
        if (component is Layout layout)
            layouts.Add(layout);
        unstarted.Add(component);
        component.OnCreated();
    }

    internal void Update()
    {
        StartNewcomers();
        for (int i = 0; i < updating.Count; i++)
        {
            if (updating[i].IsActiveAndEnabled)
                updating[i].OnUpdate();
        }
        // A step may start another routine, which lengthens the list; a foreach would throw.
        for (int i = 0; i < routines.Count; i++)
            routines[i].Continue();
        // A host that is inactive here loses its routines for good: they do not resume when it is
        // shown again.
        routines.RemoveAll(routine => !routine.IsRunning);
        // Active components made by the hooks and routines above start in this frame, but get
        // their first OnUpdate in the next.
        StartNewcomers();
    }

    internal void EndFrame()
    {
        if (dead.Count > 0)
        {
            dead.ForEach(node => node.Unlink());
            dead.Clear();
            updating.RemoveAll(component => component.IsDead);
            layouts.RemoveAll(layout => layout.IsDead);
        }
        foreach (var layout in layouts)
            layout.Settle();
    }

    internal void Bury(Node node) => dead.Add(node);

    /// <summary>
    /// The copy lets a hook add components while the rest are visited.
    /// </summary>
    internal void Broadcast(Action<Component> hook) => Root.GetBelow<Component>().ToList().ForEach(hook);

    internal Routine StartRoutine(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    internal void StopRoutines(Component host)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    /// <summary>
    /// Those still inactive are packed to the front: of inactive A, active B and dead C, A stays in
    /// slot 0, B starts, and the last two slots are cut. The count is read anew on each pass, so a
    /// component added by a start hook is handled in the same run.
    /// </summary>
    void StartNewcomers()
    {
        int waiting = 0;
        // A start hook may add to the list while it is being compacted.
        for (int i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (component.IsDead || !HasTimedHooks(component.GetType()))
                continue;
            if (!component.IsActiveAndEnabled)
            {
                unstarted[waiting++] = component;
                continue;
            }
            updating.Add(component);
            component.OnStart();
        }
        unstarted.RemoveRange(waiting, unstarted.Count - waiting);
    }

    /// <summary>Most components are pictures and labels, which the frame need not visit.</summary>
    static bool HasTimedHooks(Type type)
    {
        if (!updates.TryGetValue(type, out bool result))
            updates[type] = result =
                Overrides(type, nameof(Component.OnStart)) || Overrides(type, nameof(Component.OnUpdate));
        return result;
    }

    /// <summary>
    /// The lookup finds the most derived version, so Component is the declaring type only where no
    /// subclass overrides the hook.
    /// </summary>
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
