namespace Zestova.Events;

/// <summary>
/// The menu's end of an event that each player gets once, for a fixed time from its first show: the
/// button with its countdown, the lesson that introduces it, and the end of its time.
/// </summary>
public abstract class TimedEventController : Node
{
    readonly TimedEventPrefs season;
    readonly TapGuard tapGuard = new();
    double packTimeStamp;
    bool isIntroducing;

    protected TimedEventController(MainMenuController menu, TimedEventPrefs season, string art, BoxStyle face)
    {
        (Menu, this.season) = (menu, season);
        Button = menu.rightRail.Add(new MenuButton(art, OnClickOpenPanel, face).Hidden());
        Button.Add(new Countdown(() => season.SecondsLeft, left => Button.Caption = CountdownText(left)));
    }

    public MainMenuController Menu { get; }
    public MenuButton Button { get; }

    protected abstract EventSchedule Schedule { get; }
    protected abstract TimeSpan Duration { get; }
    protected abstract Phrase Introduction { get; }

    /// <summary>An entry of the menu's popup chain. True if the event is due, and its button is now being pointed at.</summary>
    public bool TryFirstShow()
    {
        if (!Schedule.active || season.Shown.Value != EventStage.NotShown || !CanDisplayPack())
            return false;
        if (!Schedule.GetLevelOpenEvent().IsWon)
            return false;
        if (!isIntroducing)
            Introduce();
        return true;
    }

    public bool CanDisplayPack() => Schedule.IsInWindow;

    public void CheckDoneEvent()
    {
        if (CanDisplayPack())
            CalculateTimeAndDisplay();
        else
            Button.Active = false;
    }

    public void OnClickOpenPanel()
    {
        if (tapGuard.Accepts())
            OpenPackPanel();
    }

    public abstract void OpenPackPanel();

    protected virtual Phrase CountdownText(TimeSpan left) => TimeText.PaddedHours(left);

    /// <summary>Sets the event's own counts up, just before its panel first opens.</summary>
    protected abstract void Begin();

    protected virtual void OnButtonShown() { }

    /// <summary>Called every frame in which the event has no time left, or never had any.</summary>
    protected virtual void CheckTimeEndEvent() { }

    protected override void Update()
    {
        if (packTimeStamp > DataController.LocalStamp && !season.IsDone)
            return;
        if (Button.Active)
            Deadline.KeepPlace(Button);
        Button.Active = false;
        CheckTimeEndEvent();
    }

    void CalculateTimeAndDisplay()
    {
        if (season is { HasBegun: true, SecondsLeft: <= 0 })
            (season.Done.IsOn, season.Progress.Value) = (true, 0);
        packTimeStamp = season.End.Value;
        Button.Active = Schedule.active && season.HasBegun;
        if (Button.Active)
            OnButtonShown();
    }

    void Introduce()
    {
        packTimeStamp = season.End.Value = (DataController.LocalStamp + Duration.TotalSeconds);
        isIntroducing = Button.Active = true;
        PointerLesson.Teach(Button, Introduction, () =>
        {
            isIntroducing = false;
            (season.Lesson.Value, season.Shown.Value) = (LessonState.Pending, EventStage.Running);
            Begin();
            CheckDoneEvent();
            OpenPackPanel();
        });
    }
}
