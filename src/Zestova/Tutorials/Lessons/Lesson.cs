namespace Zestova.Tutorials.Lessons;

/// <summary>
/// A few <see cref="Spotlight"/> steps over a menu or a level. Lessons take turns. The one being given holds the back
/// key and every tap outside its hole, and however it ends, it hands back all that it held.
/// </summary>
public abstract class Lesson : Node
{
    Spotlight? step;
    Node? stepTarget;
    bool hasBegun;
    bool isHolding;
    float timeScaleBefore;

    protected virtual bool StopsTime => false;

    /// <summary>Until this holds the lesson waits, and the player is free.</summary>
    protected virtual bool IsReady => true;

    protected static APIController Analytics => APIController.Instance;
    protected Hand? Hand => step?.Hand;

    bool IsStageFree => App.Scenes.Find<Spotlight>() is null && Parent?.Find<Lesson>(other => other.hasBegun) is null;

    public void Spawn() => App.Scenes.Active.Add(this.AtDepth(Depth.Lesson));

    /// <summary>Whether the player could tap it now, with no dialog or loading screen in the way.</summary>
    protected bool IsInReach(Button button) => App.Input.NodeAt(button.WorldPosition) == button;

    protected abstract IEnumerable<Wait> Steps();

    /// <summary>Shows one step until it is tapped. Should its target go away first, the lesson is over.</summary>
    /// <param name="handAt">Where the fingertip goes, from the target's middle; by default the hand finds its own place.</param>
    protected Wait Point(Node target, Phrase sentence, Action? onTap = null, Vector2? handAt = null)
    {
        stepTarget = target;
        return Point(() => target.WorldArea, sentence, onTap, handAt);
    }

    protected Wait Point(Func<Area> target, Phrase sentence, Action? onTap = null, Vector2? handAt = null)
    {
        AudioController.Instance.PlaySfx(Sfx.PopUp);
        step = Add(new Spotlight(target, sentence, () => OnClick(onTap)) { HandAt = handAt });
        return Wait.Until(() => step is null);
    }

    /// <summary>Ends the lesson before its steps are done, as when the player is let go elsewhere.</summary>
    protected void Leave() => Finish();

    /// <summary>Asked at each tap in the hole: whether that tap completes the step.</summary>
    protected virtual bool TakesTap() => true;

    /// <summary>Lets the clock run and the back key work for the rest of the lesson.</summary>
    protected void Release()
    {
        if (!isHolding)
            return;
        isHolding = false;
        UIController.Instance.CanBack = true;
        if (StopsTime)
            Time.Scale = timeScaleBefore;
    }

    protected override void OnCreated() => TryBegin();

    protected override void Update()
    {
        if (!hasBegun)
            TryBegin();
        else if (stepTarget is { IsShown: false })
            Finish();
        else if (isHolding)
            UIController.Instance.CanBack = false;
    }

    protected override void OnDisabled() => Release();

    void TryBegin()
    {
        if (!IsStageFree || !IsReady)
            return;
        hasBegun = isHolding = true;
        UIController.Instance.CanBack = false;
        if (StopsTime)
            (timeScaleBefore, Time.Scale) = (Time.Scale, 0);
        Add(new Shade(SKColors.Transparent));
        Run(Give());
    }

    IEnumerable<Wait> Give()
    {
        foreach (var wait in Steps())
            yield return wait;
        Finish();
    }

    void Finish()
    {
        Destroy();
        App.Scenes.FindAll<Lesson>().ForEach(next => next.TryBegin());
    }

    void OnClick(Action? onTap)
    {
        if (!TakesTap())
        {
            step?.AcceptsInput = true;
            return;
        }
        step?.Destroy();
        (step, stepTarget) = (null, null);
        // A dialog that the tap opens joins the panel stack only while the back key is on.
        UIController.Instance.CanBack = true;
        onTap?.Invoke();
    }
}
