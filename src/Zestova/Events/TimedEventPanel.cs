namespace Zestova.Events;

/// <summary>What the timed events' panels share: they teach themselves once, explain on request, lead to the kitchen, and close when time is up.</summary>
public abstract class TimedEventPanel : Dialog
{
    readonly TimedEventController owner;
    readonly TimedEventPrefs season;

    /// <summary>What the panel is playing out was earned before the end, so the end waits for it.</summary>
    protected TimedEventPanel(TimedEventController owner, TimedEventPrefs season)
    {
        (this.owner, this.season) = (owner, season);
        EndsWith(() => IsBusy ? 1 : season.SecondsLeft);
    }

    /// <summary>The time that a panel opened too late is given, so that it does not shut in the player's face.</summary>
    protected abstract TimeSpan Grace { get; }

    /// <summary>What the first lesson points at, and what the chef says there.</summary>
    protected abstract (Node Target, string Sentence)[] LessonSteps { get; }

    /// <summary>The pictures and captions of the explanation.</summary>
    protected abstract (string Art, string Caption)[] InfoSteps { get; }

    /// <summary>The panel is playing something out, which no lesson, key or clock may cut short.</summary>
    protected virtual bool IsBusy => false;

    public override void OnShow()
    {
        if (season.SecondsLeft <= 0)
            season.End.Value += Grace.TotalSeconds;
        Open();
        if (!IsBusy)
            TeachWhatIsDue();
    }

    public override void OnHide()
    {
        if (IsBusy || !Close())
            return;
        owner.CheckDoneEvent();
        OnClosed();
    }

    public void BTN_Click_OpenInfoLayer() => new EventInfoPanel(InfoSteps).OnShow();

    public void BTN_Click_GO()
    {
        OnHide();
        if (UIController.Instance.CanBack)
            MainMenuController.Current?.OnOpenMaxResInZone();
    }

    /// <summary>The player has closed the panel.</summary>
    protected abstract void OnClosed();

    protected virtual void TeachWhatIsDue()
    {
        if (season.Lesson.Value == LessonState.Pending)
            Teach(step: 0);
    }

    protected Button InfoButton() => Kit.InfoButton(BTN_Click_OpenInfoLayer, 80);

    protected Button GoButton(float width) => Kit.GreenButton("go", BTN_Click_GO, width);

    void Teach(int step)
    {
        if (step < LessonSteps.Length)
            PointerLesson.Teach(LessonSteps[step].Target, Phrase.Of(LessonSteps[step].Sentence), () => Teach(step + 1));
        else
            season.Lesson.Value = LessonState.Done;
    }
}
