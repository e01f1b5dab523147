namespace Zestova.Events;

/// <summary>The time left on an event's button: two units of two digits each, so that the caption keeps its width.</summary>
public static class EventTime
{
    public static Phrase InDays(TimeSpan left) =>
        left.Days >= 1 ? Phrase.Of("event_days_hours", left.Days, left.Hours) : InHours(left);

    public static Phrase InHours(TimeSpan left) =>
        left.TotalHours >= 1
            ? Phrase.Of("event_hours_minutes", (int)left.TotalHours, left.Minutes)
            : Phrase.Of("event_minutes_seconds", left.Minutes, left.Seconds);
}
