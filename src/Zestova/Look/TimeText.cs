namespace Zestova.Look;

/// <summary>The ways in which a <see cref="Countdown"/> is written. Hours go on past 24.</summary>
public static class TimeText
{
    /// <summary>Without the hours once they are below one.</summary>
    public static Phrase Clock(TimeSpan left) =>
        left.TotalHours < 1 ? $" {left.Minutes:D2}:{left.Seconds:D2}" : $" {FullClock(left)}";

    public static Phrase FullClock(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    /// <summary>The two largest units, with their letters.</summary>
    public static Phrase Rough(TimeSpan left) =>
        left.TotalHours < 1 ? Exact(left) : Phrase.Of("time_hours_minutes", (int)left.TotalHours, left.Minutes);

    public static Phrase Exact(TimeSpan left) =>
        left.TotalHours < 1
            ? Phrase.Of("time_minutes_seconds", left.Minutes, left.Seconds)
            : Phrase.Of("time_hours_minutes_seconds", (int)left.TotalHours, left.Minutes, left.Seconds);
}
