namespace Zestova.Engine.Timing;

/// <summary>A change spread over time, or with nothing to change a delayed call. It ends with its node.</summary>
public sealed class Tween : ITicking
{
    readonly Node owner;
    readonly float duration;
    readonly Ease ease;
    readonly Action<float>? apply;
    readonly long firstFrame;
    Action? then;
    bool isReal;
    bool hasEnded;
    float elapsed;

    internal Tween(Node owner, float duration, Ease ease, Action<float>? apply)
    {
        (this.owner, this.duration, this.ease, this.apply) = (owner, duration, ease, apply);
        firstFrame = owner.App.Time.Frame;
        owner.App.Scheduler.Tweens.Add(this);
    }

    public bool IsRunning => !hasEnded && !owner.IsDestroyed;

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    public Tween Real()
    {
        isReal = true;
        return this;
    }

    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    public void Cancel() => hasEnded = true;

    void ITicking.Tick(GameTime time)
    {
        if (time.Frame != firstFrame)
            elapsed += time.DeltaOn(isReal);
        if (elapsed < duration - Scheduler.Tolerance)
        {
            apply?.Invoke(ease.At(elapsed / duration));
            return;
        }
        hasEnded = true;
        apply?.Invoke(1);
        then?.Invoke();
    }
}
