using System.Globalization;

namespace Zestova.Look;

/// <summary>Every way in which a <see cref="Countdown"/> is written. Hours go on past 24.</summary>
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
        left.TotalHours < 1 ? Phrase.Of("time_minutes_seconds", left.Minutes, left.Seconds) : HoursToSeconds(left);

    /// <summary>Minutes go on past 60.</summary>
    public static Phrase Minutes(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    /// <summary>With the language's own point or comma.</summary>
    public static Phrase Decimal(float seconds) =>
        seconds.ToString("0.##", CultureInfo.InvariantCulture).Split('.') is [var whole, var fraction]
            ? Phrase.Of("decimal", whole, fraction)
            : (int)MathF.Round(seconds);

    /// <summary>Two units of two digits each, so that a button's caption keeps its width.</summary>
    public static Phrase PaddedDays(TimeSpan left) =>
        left.Days >= 1 ? Phrase.Of("event_days_hours", left.Days, left.Hours) : PaddedHours(left);

    public static Phrase PaddedHours(TimeSpan left) =>
        left.TotalHours >= 1
            ? Phrase.Of("event_hours_minutes", (int)left.TotalHours, left.Minutes)
            : Phrase.Of("event_minutes_seconds", left.Minutes, left.Seconds);

    /// <summary>Up to three units of two digits each.</summary>
    public static Phrase PaddedExact(TimeSpan left) =>
        left switch
        {
            { Days: >= 1 } => Phrase.Of("pass_time_days", left.Days, left.Hours, left.Minutes),
            { Hours: >= 1 } => Phrase.Of("pass_time_hours", left.Hours, left.Minutes, left.Seconds),
            _ => Phrase.Of("pass_time_minutes", left.Minutes, left.Seconds),
        };

    public static Phrase WithDays(TimeSpan left) => Phrase.Of("christmas_time", left.Days, left.Hours, left.Minutes);

    /// <summary>
    /// A started minute counts as a whole one, as the seconds of every countdown are rounded up, so that a clock that
    /// never shows its seconds reads nought only once the time is up.
    /// </summary>
    public static Phrase HoursAndMinutes(TimeSpan left)
    {
        var shown = TimeSpan.FromMinutes(Math.Ceiling(Math.Max(0, left.TotalMinutes - 1e-9)));
        return Phrase.Of("time_hours_minutes", (int)shown.TotalHours, shown.Minutes);
    }

    public static Phrase HoursToSeconds(TimeSpan left) =>
        Phrase.Of("time_hours_minutes_seconds", (int)left.TotalHours, left.Minutes, left.Seconds);
}
