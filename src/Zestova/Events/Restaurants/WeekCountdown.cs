namespace Zestova.Events.Restaurants;

/// <summary>The time until an event restaurant starts afresh, beside its caption or under it.</summary>
public sealed class WeekCountdown(int chapter, int columns = 2)
    : Grid(
        columns,
        0,
        Kit.Caption(Phrase.Of("event_new_week"), 300),
        Countdown.Pill(() => EventDataController.SecondsToReset(chapter), TimeText.HoursAndMinutes, 280)
    );
