namespace NinefoldGuild.Engine;

/// <summary>The mouse as one finger, in world units.</summary>
public sealed class Pointer
{
    /// <summary>A press that has moved this far is a drag.</summary>
    public const float DragDistance = 20f;

    /// <summary>The game starts a drag after 0.2 s of holding; this leaves it two frames to notice.</summary>
    const float ShortestDrag = 0.24f;

    readonly HitTest hitTest = new();
    List<IDropTarget> entered = [];
    List<IPressHandler> handlers = [];
    ScrollView? scrollable;
    Node? pressed;
    float heldTime;

    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>Whether this press was taken over by a scroll view or lost with the focus. It is then no click.</summary>
    public bool IsCancelled { get; private set; }

    /// <summary>A mouse can finish a drag before the game has begun it, so the release waits.</summary>
    internal bool IsTooEarlyToRelease => HasDragged && heldTime < ShortestDrag && handlers.Exists(h => h is not Button);

    bool HasDragged => Vector2.Distance(Position, PressPosition) >= DragDistance;

    /// <summary>The node that a press at this point would go to; null if there is none or it is covered.</summary>
    public Node? ReceiverAt(Vector2 world)
    {
        var node = TopAt(world);
        while (node is not null && !TakesPress(node))
            node = node.Parent;
        return node;
    }

    internal void Press()
    {
        (IsDown, IsCancelled, PressPosition, heldTime) = (true, false, Position, 0f);
        pressed = ReceiverAt(Position);
        handlers = pressed is null ? [] : [.. EnabledOn<IPressHandler>(pressed)];
        scrollable = handlers.Exists(handler => handler.KeepsDrag) ? null : TopAt(Position)?.GetAbove<ScrollView>();
        scrollable?.StopGliding();
        handlers.ForEach(handler => handler.OnPress(this));
    }

    /// <summary>
    /// The node that a press at this point would go to if the given nodes and everything drawn above them were not
    /// there, as when they are on their way out.
    /// </summary>
    public Node? ReceiverBeneath(Vector2 world, IReadOnlyCollection<Node> covers)
    {
        var node = hitTest
            .At(world)
            .SkipWhile(hit => !IsUnder(hit, covers))
            .FirstOrDefault(hit => !IsUnder(hit, covers) && StopsPointer(hit));
        while (node is not null && !TakesPress(node))
            node = node.Parent;
        return node;
    }

    /// <summary>
    /// Ends this press where it is, as a cancel, and begins it again on another node, as though the button had gone
    /// down there at this moment. A handler calls it when it is leaving and something beneath should have the press.
    /// </summary>
    public void PassOn(Node receiver)
    {
        if (!IsDown)
            return;
        IsCancelled = true;
        ReleaseHandlers();
        (IsCancelled, heldTime, pressed) = (false, 0f, receiver);
        handlers = [.. EnabledOn<IPressHandler>(receiver)];
        scrollable = null;
        handlers.ForEach(handler => handler.OnPress(this));
    }

    internal void Hold()
    {
        heldTime += Time.Delta;
        if (pressed is { IsActiveInTree: true })
            handlers.ForEach(handler => handler.OnHold(this));
        if (!IsCancelled && HasDragged && scrollable is { IsActiveAndEnabled: true, CanScroll: true })
        {
            IsCancelled = true;
            ReleaseHandlers();
            scrollable.BeginDrag(Position);
        }
        if (IsCancelled)
            scrollable.OrNull()?.Drag(Position);
        SetEntered(IsCancelled ? [] : DropTargetsAt(Position));
    }

    internal void Release(bool cancel)
    {
        IsCancelled |= cancel;
        IsDown = false;
        ReleaseHandlers();
        scrollable.OrNull()?.EndDrag();
        SetEntered([]);
    }

    internal void Scroll(Vector2 notches) => TopAt(Position)?.GetAbove<ScrollView>()?.TurnWheel(notches);

    static IEnumerable<T> EnabledOn<T>(Node node) => node.Components.Where(component => component.Enabled).OfType<T>();

    static bool IsUnder(Node node, IReadOnlyCollection<Node> covers)
    {
        for (Node? up = node; up is not null; up = up.Parent)
        {
            if (covers.Contains(up))
                return true;
        }
        return false;
    }

    static bool TakesPress(Node node) => node.TakesPresses && EnabledOn<IPressHandler>(node).Any();

    static bool StopsPointer(Node node) => node.IsSolid || TakesPress(node);

    Node? TopAt(Vector2 world) => hitTest.At(world).FirstOrDefault(StopsPointer);

    /// <summary>Drop targets may lie on one another; anything else that stops the pointer covers those below it.</summary>
    List<IDropTarget> DropTargetsAt(Vector2 world) =>
        [
            .. hitTest
                .At(world)
                .TakeWhile(node => !StopsPointer(node) || node.GetAbove<IDropTarget>() is not null)
                .SelectMany(EnabledOn<IDropTarget>)
                .Reverse(),
        ];

    void ReleaseHandlers()
    {
        var released = handlers;
        handlers = [];
        if (pressed is { IsDead: false })
            released.ForEach(handler => handler.OnRelease(this));
    }

    void SetEntered(List<IDropTarget> targets)
    {
        var before = entered;
        entered = targets;
        foreach (var target in before.Except(targets))
            target.OnPointerExit();
        foreach (var target in targets.Except(before))
            target.OnPointerEnter();
    }
}
