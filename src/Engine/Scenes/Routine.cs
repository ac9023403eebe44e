/*
 * Runs an iterator from one yielded wait to the next: Advance takes the first step at once, then
 * Continue takes each later one when the wait's time and condition are met.
 */
namespace NinefoldGuild.Engine;

/// <summary>A sequence of steps spread over frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    long steppedInFrame;
    float remaining;

    internal Routine(Component host, IEnumerable<Wait> steps) => (Host, this.steps) = (host, steps.GetEnumerator());

    public bool IsRunning
    {
        get => field && Host.Node.IsActiveInTree;
        private set;
    } = true;

    internal Component Host { get; }

    public void Stop() => IsRunning = false;

    internal void Continue()
    {
        // A routine started earlier in this frame has already taken its step.
        if (!IsRunning || steppedInFrame == Time.Frame)
            return;
        remaining -= Time.Delta;
        // The condition is asked only once the time is up, and a null one passes.
        if (remaining <= 0f && steps.Current.Condition?.Invoke() != false)
            Advance();
    }

    internal void Advance()
    {
        steppedInFrame = Time.Frame;
        if (IsRunning && steps.MoveNext())
            remaining = steps.Current.Duration;
        else
            Stop();
    }
}
