namespace Zestova.Tutorials.Lessons;

/// <summary>
/// A few <see cref="Spotlight"/> steps over a menu or a level. Lessons take turns. The one being given holds the back
/// key, every tap outside its hole and, in a level, the clock. <see cref="Release"/> hands all of them back at once,
/// so a lesson whose clock runs leaves the kitchen free and only points; a dialog that then opens is in front of it.
/// However it ends, it hands back all that it held.
/// </summary>
public abstract class Lesson : Node
{
    Spotlight? step;
    Node? stepTarget;
    Shade? hold;
    bool hasBegun;
    bool isHolding;
    bool hasGivenUp;
    float timeScaleBefore;

    protected virtual bool StopsTime => false;

    /// <summary>Until this holds the lesson waits, and the player is free.</summary>
    protected virtual bool IsReady => true;

    /// <summary>What the lesson's sentences name or send the player to, which the chef keeps clear of.</summary>
    protected virtual IReadOnlyList<Node> InSight => [];

    protected static APIController Analytics => APIController.Instance;
    protected Hand? Hand => step?.Hand;

    bool IsStageFree => App.Scenes.Find<Spotlight>() is null && Parent?.Find<Lesson>(other => other.hasBegun) is null;

    public void Spawn() => App.Scenes.Active.Add(this.AtDepth(Depth.Lesson));

    /// <summary>Whether the player could tap it now, with no dialog or loading screen in the way.</summary>
    protected bool IsInReach(Button button) => App.Input.Reaches(button);

    protected abstract IEnumerable<Wait> Steps();

    /// <summary>Shows one step until it is tapped. Should its target go away first, the lesson is over.</summary>
    /// <param name="handAt">Where the fingertip goes, from the target's middle; by default the hand finds its own place.</param>
    protected Wait Point(
        Node target,
        Phrase sentence,
        Action? onTap = null,
        Func<bool>? isDue = null,
        Vector2? handAt = null
    )
    {
        stepTarget = target;
        return Point(() => target.WorldArea, sentence, onTap, isDue, handAt);
    }

    /// <param name="isDue">Asked while the step waits: once false, the step is taken back unanswered.</param>
    protected Wait Point(
        Func<Area> target,
        Phrase sentence,
        Action? onTap = null,
        Func<bool>? isDue = null,
        Vector2? handAt = null
    )
    {
        AudioController.Instance.PlaySfx(Sfx.PopUp);
        var shown = step = Add(
            new Spotlight(target, sentence, () => OnClick(onTap))
            {
                HandAt = handAt,
                InSight = InSight,
                Target = stepTarget,
            }
        );
        LetThrough(isHolding);
        WasTakenBack = false;
        bool IsOver()
        {
            if (step != shown)
                return true;
            if (isDue?.Invoke() ?? true)
                return false;
            TakeBack();
            return WasTakenBack = true;
        }

        // A hole that nobody can tap, as under something that should not be there, would hold the player for ever.
        return BoundedWait.Until(
            IsOver,
            $"a tap on \"{sentence}\"",
            isStuck: () => shown.IsShown && !shown.CanBeAnswered,
            onLapse: GiveUp
        );
    }

    /// <summary>Whether the last step was taken back, rather than tapped.</summary>
    protected bool WasTakenBack { get; private set; }

    /// <summary>Waits for the game to come round; should it not, the lesson ends.</summary>
    protected Wait Until(Func<bool> holds, string what, float seconds = BoundedWait.Longest) =>
        BoundedWait.Until(holds, what, seconds, onLapse: GiveUp);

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
        hold?.Destroy();
        hold = null;
        LetThrough(false);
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
        else
        {
            // Whatever the lesson shows gives way to a dialog, as the pause panel when the window loses focus.
            var isFree = App.Scenes.Find<Dialog>() is null;
            foreach (var child in Children)
                child.Active = isFree;
            if (step is not null && App.Input.WasPressed && IsOnTarget(App.Input.LastPressed))
                TakeBack();
        }
    }

    /// <summary>
    /// A step that holds nothing lets every tap through, also the one on its target, which then does what it always
    /// does. One that points at a place rather than a thing keeps its hole's tap.
    /// </summary>
    void LetThrough(bool isHolding)
    {
        if (step is null)
            return;
        step.HoldsTheScreen = isHolding;
        step.Button.Active = isHolding || stepTarget is null;
    }

    bool IsOnTarget(Node? pressed) => stepTarget is not null && Input.IsOn(pressed, stepTarget);

    protected override void OnDisabled() => Release();

    void TryBegin()
    {
        if (!IsStageFree || !IsReady)
            return;
        hasBegun = isHolding = true;
        UIController.Instance.CanBack = false;
        if (StopsTime)
            (timeScaleBefore, Time.Scale) = (Time.Scale, 0);
        hold = Add(new Shade(SKColors.Transparent));
        Run(Give());
    }

    IEnumerable<Wait> Give()
    {
        foreach (var wait in Steps())
        {
            yield return wait;
            if (hasGivenUp)
                break;
        }
        if (step is not null)
            TakeBack();
        Finish();
    }

    void GiveUp() => hasGivenUp = true;

    void TakeBack()
    {
        step?.Destroy();
        (step, stepTarget) = (null, null);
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
        TakeBack();
        // A dialog that the tap opens joins the panel stack only while the back key is on.
        UIController.Instance.CanBack = true;
        onTap?.Invoke();
    }
}
