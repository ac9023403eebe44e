using System.Diagnostics.CodeAnalysis;

namespace NinefoldGuild;

/// <summary>Plays requests one at a time, a fixed gap apart, on a pool of views that take turns.</summary>
/// <param name="play">Shows a request on the view whose turn it is.</param>
public sealed class PacedDisplay<TView, TRequest>(float gap, Action<TView, TRequest> play)
{
    readonly List<TView> m_listView = [];
    readonly Queue<TRequest> m_queueWaiting = [];
    readonly List<TRequest> m_listReserve = [];
    int m_iProcessIndex;
    float m_fReadyTime;

    public IReadOnlyList<TView> Views => m_listView;

    public bool HasReserve => m_listReserve.Count > 0;

    /// <summary>Whether a request waits its turn.</summary>
    public bool HasWaiting => m_queueWaiting.Count > 0;

    /// <summary>Grows the pool to that many views.</summary>
    public void Fill(int count, Func<TView> create)
    {
        while (m_listView.Count < count)
            m_listView.Add(create());
    }

    /// <summary>The request that waits next, left waiting.</summary>
    public bool TryPeekWaiting([MaybeNullWhen(false)] out TRequest request) => m_queueWaiting.TryPeek(out request);

    public void Enqueue(TRequest request) => m_queueWaiting.Enqueue(request);

    /// <summary>Holds a request back until <see cref="ReleaseReserve"/>.</summary>
    public void Reserve(TRequest request) => m_listReserve.Add(request);

    public void ReleaseReserve()
    {
        m_listReserve.ForEach(Enqueue);
        m_listReserve.Clear();
    }

    /// <summary>Empties the queue, handing back what was still waiting its turn, oldest first.</summary>
    public List<TRequest> TakeWaiting()
    {
        var waiting = m_queueWaiting.ToList();
        m_queueWaiting.Clear();
        return waiting;
    }

    public void PlayNow(TRequest request)
    {
        if (m_listView.Count == 0)
            return;
        play(m_listView[m_iProcessIndex], request);
        m_iProcessIndex = (m_iProcessIndex + 1) % m_listView.Count;
    }

    /// <summary>How many turns before the present one a view last played.</summary>
    public int GetAge(int viewIndex) => (m_iProcessIndex - viewIndex + m_listView.Count) % m_listView.Count;

    public void Step()
    {
        if (m_fReadyTime > 0f)
            m_fReadyTime -= Time.Delta;
        if (m_fReadyTime > 0f || m_listView.Count == 0 || !m_queueWaiting.TryDequeue(out var request))
            return;
        PlayNow(request);
        m_fReadyTime = gap;
    }
}
