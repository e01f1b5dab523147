namespace Zestova.Events;

/// <summary>The preferences that every timed event keeps, each under keys of its own.</summary>
/// <param name="Shown">An <see cref="EventStage"/>.</param>
/// <param name="End">When the player's time is up, in seconds since 2000 on the local clock.</param>
/// <param name="Done">On once the event is over.</param>
/// <param name="Progress">What won levels have added up to.</param>
/// <param name="Lesson">The panel's <see cref="LessonState"/>.</param>
public sealed record TimedEventPrefs(
    Pref<int> Shown,
    Pref<double> End,
    Pref<int> Done,
    Pref<int> Progress,
    Pref<int> Lesson
)
{
    public bool HasBegun => Shown.Value == EventStage.Running;
    public bool IsDone => Done.IsOn;
    public double SecondsLeft => End.Value - DataController.LocalStamp;
}
