namespace NinefoldGuild;

/// <summary>The hub of a deck panel's drags: what is being dragged, what it is over, and whom to tell of the drop.</summary>
public sealed class ZidDragController : Component
{
    /// <summary>Keys are the target's type times this plus the entry's number, so the largest key takes the drop.</summary>
    const int TypeWeight = 10000;

    /// <summary>The targets under the pointer: the highest type wins and, among equals, the one entered last.</summary>
    public readonly SortedDictionary<int, ZidObjectDragItemTarget> m_dictEnterTarget = [];
    public int m_iEnterTargetUID;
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
        if (m_objDragObject is not { } dragged || (dragged != target && !dragged.m_bEnableDrag))
            return;
        m_iEnterTargetUID++;
        m_dictEnterTarget[(int)target.m_eDragItemTargetType * TypeWeight + m_iEnterTargetUID] = target;
    }

    public void DeleteEnterTarget(ZidObjectDragItemTarget target)
    {
        if (m_objDragObject is null)
            return;
        foreach (var key in m_dictEnterTarget.Where(entry => entry.Value == target).Select(entry => entry.Key).ToList())
            m_dictEnterTarget.Remove(key);
    }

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

    public void InitDragEnterTarget()
    {
        m_iEnterTargetUID = 0;
        m_dictEnterTarget.Clear();
    }

    /// <summary>Lets go of the dragged item over nothing.</summary>
    public void CancelDrag()
    {
        if (m_objDragObject is not { } dragged)
            return;
        InitDragEnterTarget();
        dragged.OnPointerUp();
    }

    public bool GetIsNowSettingDrag() => m_objDragObject is not null && m_dictEnterTarget.Count > 0;

    public T? GetDragObjectComponent<T>()
        where T : class => m_objDragObject?.Get<T>();

    public T? GetEnterTargetComponent<T>()
        where T : class => m_dictEnterTarget.Count == 0 ? null : m_dictEnterTarget.Last().Value.Get<T>();
}
