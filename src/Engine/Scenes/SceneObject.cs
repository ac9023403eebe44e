namespace NinefoldGuild.Engine;

/// <summary>A node or a component on one: whatever has a place in the scene and can die.</summary>
public abstract class SceneObject
{
    public Node Node => OwnNode;

    public bool IsDead => Node.WasDestroyed;

    private protected abstract Node OwnNode { get; }

    /// <summary>Shows or hides the node with everything under it.</summary>
    public void SetActive(bool active) => Node.IsActive = active;

    /// <summary>Marks the node and its children dead at once; they are unlinked at the end of the frame.</summary>
    public void Destroy() => Node.Kill();

    /// <summary>The node's first component of that type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Node.Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of that type on the node or, failing that, on its nearest ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Node.Parent?.GetAbove<T>();

    /// <summary>Every component of that type on the node and under it, parents first.</summary>
    public IEnumerable<T> GetBelow<T>(bool includeInactive = false) =>
        Node.Tree(includeInactive).SelectMany(node => node.Components.OfType<T>());
}
