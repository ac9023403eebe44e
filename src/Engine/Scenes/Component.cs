using System.Diagnostics.CodeAnalysis;

namespace NinefoldGuild.Engine;

/// <summary>Behaviour attached to a node. It converts to its node wherever one is asked for.</summary>
public abstract class Component : SceneObject
{
    Node? node;

    private protected sealed override Node OwnNode =>
        node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");

    /// <summary>A disabled component is neither updated nor drawn, and takes no input.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsActiveAndEnabled => Enabled && Node.IsActiveInTree;

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Runs the first step now and the rest in later frames, until the node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Scene.StartRoutine(this, steps);

    public void StopAllRoutines() => App.Scene.StopRoutines(this);

    internal void AttachTo(Node owner) => node = owner;

    /// <summary>When the component enters the scene; in a new scene, once all of that is built.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Once, before the first update; for an inactive object, when it is first active.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Once a frame while active and enabled.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>When the node stops being active, by itself or with an ancestor.</summary>
    protected internal virtual void OnHidden() { }

    protected internal virtual void OnDestroyed() { }

    /// <summary>When the game returns from the background.</summary>
    protected internal virtual void OnResume() { }

    /// <summary>At an orderly quit. What is saved here still reaches the disk.</summary>
    protected internal virtual void OnQuit() { }
}
