namespace Zestova.Engine.Scenes;

public partial class Node
{
    Animator? animator;
    Tween? moving;
    Tween? scaling;
    Tween? fading;

    /// <summary>Plays clips on this node and the parts below it.</summary>
    public Animator Animator => animator ??= new Animator(this);

    /// <summary>What clips lay over the node's transform. It shows, but moves no tap area and no position.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    internal virtual Pose ShownPose => Pose;
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait, and the rest of it in later frames.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        App.Scheduler.Routines.Add(routine);
        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>A call after some game time. Unlike a routine it also comes while the node is hidden.</summary>
    public Tween After(float seconds, Action action) => new Tween(this, seconds, Ease.Linear, null).Then(action);

    public Tween AfterReal(float seconds, Action action) => After(seconds, action).Real();

    /// <summary>Calls <paramref name="apply"/> every frame with a value that goes from 0 to 1.</summary>
    public Tween Tween(float seconds, Ease ease, Action<float> apply) => new(this, seconds, ease, apply);

    public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.QuadOut)
    {
        var from = Position;
        return Replace(ref moving, Tween(seconds, ease, t => Position = Vector2.Lerp(from, position, t)));
    }

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.QuadOut)
    {
        var from = Scale;
        return Replace(ref scaling, Tween(seconds, ease, t => Scale = Vector2.Lerp(from, new(scale), t)));
    }

    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.QuadOut)
    {
        var from = Alpha;
        return Replace(ref fading, Tween(seconds, ease, t => Alpha = float.Lerp(from, alpha, t)));
    }

    public void Play(Clip clip) => Animator.Play(clip);

    static Tween Replace(ref Tween? running, Tween next)
    {
        running?.Cancel();
        return running = next;
    }
}
