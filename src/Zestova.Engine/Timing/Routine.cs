/*
 * Steps an iterator from one Wait to the next. The constructor already runs it to its first yield,
 * and each Tick then counts that wait down and calls Resume once the time is up and any condition
 * holds.
 */
namespace Zestova.Engine.Timing;

/// <summary>An iterator that a node runs across frames. It stops when its node is hidden or destroyed.</summary>
public sealed class Routine : ITicking
{
    readonly Node owner;
    readonly IEnumerator<Wait> steps;
    readonly int generation;
    bool hasEnded;
    float remaining;
    long waitingSince;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.RoutineGeneration;
        Resume();
    }

    public bool IsRunning => !hasEnded && generation == owner.RoutineGeneration && !owner.IsDestroyed;

    public void Stop() => hasEnded = true;

    void ITicking.Tick(GameTime time)
    {
        // A wait begun in this frame does not count this frame's time, or Wait.Frame could end in
        // the frame that yielded it.
        if (waitingSince == time.Frame)
            return;
        var wait = steps.Current;
        remaining -= time.DeltaOn(wait.IsReal);
        if (remaining <= Scheduler.Tolerance && (wait.Condition?.Invoke() ?? true))
            Resume();
    }

    void Resume()
    {
        if (steps.MoveNext())
            (remaining, waitingSince) = (steps.Current.Duration, owner.App.Time.Frame);
        else
            Stop();
    }
}
