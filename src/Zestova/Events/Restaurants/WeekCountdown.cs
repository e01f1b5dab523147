namespace Zestova.Events.Restaurants;

/// <summary>The time until an event restaurant starts afresh.</summary>
public sealed class WeekCountdown(int chapter)
    : Row(
        0,
        Kit.Caption(Phrase.Of("event_new_week"), 280),
        Countdown.Pill(() => EventDataController.SecondsToReset(chapter), Text, 300)
    )
{
    public static Phrase Text(TimeSpan left) => $"{(int)left.TotalHours}h {left.Minutes}m";
}
