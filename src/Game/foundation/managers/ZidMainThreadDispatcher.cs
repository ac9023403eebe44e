using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Starts, on the main thread, the routines that any thread has posted.</summary>
public sealed class ZidMainThreadDispatcher : Component
{
    public void Enqueue(IEnumerable<Wait> routine)
    {
        var queue = GameManager.m_executionQueue;
        lock (queue)
        {
            // The queue outlives the scene; what was posted to a scene that has ended is dropped.
            queue.Enqueue(() => this.OrNull()?.StartRoutine(routine));
            Log.Info("ZidMainThreadDispatcher : Enqueue");
        }
    }

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    /// <summary>The task ends when the action has run, with its exception if it threw one.</summary>
    public Task<bool> EnqueueAsync(Action action)
    {
        var task = new Task<bool>(() =>
        {
            action();
            return true;
        });
        Enqueue(task.RunSynchronously);
        return task;
    }

    public static IEnumerable<Wait> ActionWrapper(Action action)
    {
        action();
        yield return Wait.Frame;
    }

    protected override void OnUpdate()
    {
        var queue = GameManager.m_executionQueue;
        lock (queue)
        {
            while (queue.TryDequeue(out var start))
            {
                Log.Info("ZidMainThreadDispatcher : Dequeue");
                start();
            }
        }
    }
}
