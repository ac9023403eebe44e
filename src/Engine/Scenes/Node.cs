namespace NinefoldGuild.Engine;

/// <summary>An object of the scene tree: a name, a rectangle, children and components.</summary>
public sealed partial class Node(string name) : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? scene;

    public Node(string name, float width, float height)
        : this(name) => Size = new Vector2(width, height);

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }

    /// <summary>A copy of the living children in sibling order, so it is safe to change the tree while walking it.</summary>
    public IReadOnlyList<Node> Children => children.FindAll(child => !child.WasDestroyed);

    /// <summary>The living children without a copy, for a walk that only reads the tree.</summary>
    public LivingChildren LivingChildren => new(children);

    /// <summary>The node's own flag; see <see cref="IsActiveInTree"/> for its effect.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Alive and active, as are all its ancestors.</summary>
    public bool IsActiveInTree { get; private set; } = true;

    /// <summary>Whether it is part of a scene, rather than built and not attached yet.</summary>
    internal bool IsInScene => scene is not null;

    /// <summary>Group alpha, multiplied down the tree. A node at 0 still takes input.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the rectangle stops the pointer, though the node may do nothing with it.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Whether the pointer meets the ellipse inside the rectangle instead of all of it.</summary>
    public bool IsRound { get; set; }

    /// <summary>Whether children are cut off at the rectangle, for the eye and the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The place among the siblings; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    private protected override Node OwnNode => this;

    internal bool WasDestroyed { get; private set; }
    internal List<Node> LinkedChildren => children;
    internal List<Component> Components => components;
    internal Canvas? Canvas { get; private set; }
    internal bool TakesPresses { get; private set; }
    internal bool TakesDrops { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Canvas ??= component as Canvas;
        TakesPresses |= component is IPressHandler;
        TakesDrops |= component is IDropTarget;
        scene?.Register(component);
        return component;
    }

    /// <summary>Makes the object the last child, keeping its local position. This is how a template is instantiated.</summary>
    public T Attach<T>(T child)
        where T : SceneObject
    {
        child.Node.MoveUnder(this);
        return child;
    }

    /// <summary>Moves the node under another, or to the top of the scene, keeping its place and size in the world.</summary>
    public void SetParent(Node? parent)
    {
        parent ??= App.Scene.Root;
        var (position, scale, parentScale) = (WorldPosition, WorldScale, parent.WorldScale);
        MoveUnder(parent);
        WorldPosition = position;
        if (parentScale.X != 0f && parentScale.Y != 0f)
            Scale = scale / parentScale;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    /// <summary>The child at a path such as "objTop/txtName", active or not.</summary>
    public Node? Find(string path) =>
        path.Split('/')
            .Aggregate((Node?)this, (node, step) => node?.children.Find(c => c.Name == step && !c.WasDestroyed));

    /// <summary>This node and its living descendants, parents first.</summary>
    public List<Node> Tree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            if (node.WasDestroyed || !(node.IsActive || includeInactive))
                return;
            nodes.Add(node);
            // A loop, not ForEach: that would make a delegate for each node of a popup's hundreds.
            for (int i = 0; i < node.children.Count; i++)
                Collect(node.children[i]);
        }
    }

    public override string ToString() => Path;

    internal void Enter(Scene owner)
    {
        var nodes = Tree(includeInactive: true);
        int count = 0;
        foreach (var node in nodes)
            count += node.components.Count;
        // Those that are there now: one that a hook adds on the way registers as it is added.
        var newcomers = new List<Component>(count);
        foreach (var node in nodes)
        {
            newcomers.AddRange(node.components);
            node.scene = owner;
        }
        foreach (var component in newcomers)
            owner.Register(component);
    }

    internal void Kill()
    {
        if (WasDestroyed)
            return;
        var nodes = Tree(includeInactive: true);
        nodes.ForEach(node => (node.WasDestroyed, node.IsActiveInTree) = (true, false));
        Parent?.InvalidateLayout();
        scene?.Bury(this);
        foreach (var component in nodes.SelectMany(node => node.components))
            component.OnDestroyed();
    }

    internal void Unlink() => Parent?.children.Remove(this);

    void MoveUnder(Node parent)
    {
        if (WasDestroyed)
            return;
        Unlink();
        Parent?.InvalidateLayout();
        Parent = parent;
        parent.children.Add(this);
        parent.InvalidateLayout();
        RefreshActivity();
        if (parent.WasDestroyed)
            Kill();
        else if (scene is null && parent.scene is not null)
            Enter(parent.scene);
    }

    void InvalidateLayout() => Get<Layout>()?.Invalidate();

    void RefreshActivity()
    {
        bool active = IsActive && !WasDestroyed && Parent is not { IsActiveInTree: false };
        if (active == IsActiveInTree)
            return;
        IsActiveInTree = active;
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        if (active)
            return;
        foreach (var component in components)
        {
            scene?.StopRoutines(component);
            component.OnHidden();
        }
    }
}
