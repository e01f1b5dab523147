namespace Zestova.Services.Notifications;

/// <summary>The reminders and the slots. Their names are part of the names of their phrases.</summary>
public enum PushNotificationType
{
    package = 1,
    Energ = 2,
    IceCream = 3,
    DailyMorning = 4,
    DailyNight = 5,
    DailyLogin = 6,
    Next12hour = 7,
    Next24Hour = 8,
    Next48hour = 10,
}
