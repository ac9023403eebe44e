namespace NinefoldGuild;

/// <summary>The hub of a deck panel's drags: what is being dragged, what it is over, and whom to tell of the drop.</summary>
public sealed class ZidDragController : Component
{
    /// <summary>In the order of entering. The highest type takes the drop and, among equals, the latest.</summary>
    readonly List<ZidObjectDragItemTarget> m_listEnterTarget = [];
    DropFunction? m_DropFunction;

    public delegate void DropFunction(bool holdCompleted);

    public ZidObjectDragItem? m_objDragObject
    {
        get => field.OrNull();
        private set;
    }

    public void SetDropFunction(DropFunction drop) => m_DropFunction = drop;

    public void SetDragItem(ZidObjectDragItem item) => m_objDragObject = item;

    public void SetEnterTarget(ZidObjectDragItemTarget target)
    {
        if (m_objDragObject is { } dragged && (dragged == target || dragged.m_bEnableDrag))
            m_listEnterTarget.Add(target);
    }

    public void DeleteEnterTarget(ZidObjectDragItemTarget target) =>
        m_listEnterTarget.RemoveAll(entered => entered == target);

    public void SetDrop(bool holdCompleted)
    {
        if (m_objDragObject is null)
            return;
        m_DropFunction?.Invoke(holdCompleted);
        ForgetDrag();
    }

    /// <summary>Ends the drag without a drop.</summary>
    public void ForgetDrag()
    {
        m_objDragObject = null;
        InitDragEnterTarget();
    }

    public void InitDragEnterTarget() => m_listEnterTarget.Clear();

    /// <summary>Lets go of the dragged item over nothing.</summary>
    public void CancelDrag()
    {
        InitDragEnterTarget();
        m_objDragObject?.OnPointerUp();
    }

    public bool GetIsNowSettingDrag() => m_objDragObject is not null && m_listEnterTarget.Count > 0;

    public T? GetDragObjectComponent<T>()
        where T : class => m_objDragObject?.Get<T>();

    public T? GetEnterTargetComponent<T>()
        where T : class => m_listEnterTarget.OrderBy(target => target.m_eDragItemTargetType).LastOrDefault()?.Get<T>();
}
