using static Zestova.Services.Notifications.PushNotificationType;

namespace Zestova.Services.Notifications;

/// <summary>Calls the player back at set hours. A reminder that falls due near one of them takes its place.</summary>
public sealed class PushNotification : Singleton<PushNotification>
{
    const int NearEnough = 1800;
    const int LowEnergy = 2;

    const int StarterPackWindow = 3 * 24 * 60 * 60;

    /// <summary>Each slot's hour counted from today's midnight. It moves on a day once that hour of today is over.</summary>
    static readonly (PushNotificationType Type, int Hours)[] Slots =
    [
        (DailyMorning, 8),
        (DailyLogin, 12),
        (DailyNight, 19),
        (Next12hour, 32),
        (Next24Hour, 60),
        (Next48hour, 80),
    ];

    bool hasInit;

    INotifications Service => App.Get<INotifications>();

    protected override void OnAppQuit() => SetUpNotification();

    /// <summary>Replaces the last run's notifications, once in a run.</summary>
    public void SetUpNotification()
    {
        if (hasInit)
            return;
        hasInit = true;
        Service.CancelAll();

        var now = App.Now;
        var reminders = DataController.Instance.IsLoaded ? Reminders(DataController.Instance).ToList() : [];
        foreach (var (type, hours) in Slots)
        {
            // Counted in seconds, which run on past the calendar's last day where a date cannot.
            var delay = (now.Hour > hours % 24 ? hours + 24 : hours) * 3600.0 - now.TimeOfDay.TotalSeconds;
            if (delay < 0)
                continue;
            var near = reminders.Find(reminder => Math.Abs(reminder.Seconds - delay) < NearEnough);
            if (near is not null)
                reminders.Remove(near);
            Schedule(near ?? new(type, (int)delay));
        }
    }

    IEnumerable<Due> Reminders(DataController player)
    {
        var packLeft = StarterPackWindow - (DataController.UtcStamp - ShopPrefs.StarterStart.Value);
        if (Milestones.StarterReminder.IsWon && !ShopPrefs.StarterBought.IsOn && packLeft > 0)
            yield return new(package, (int)packLeft);
        if (player.Energy <= LowEnergy)
            yield return new(
                Energ,
                (CorePrefs.MaxEnergy.Value - player.Energy) * EnergyController.ENERGY_REPLENISH_TIME
            );
        if (player.IsItemUnlocked(ItemType.IceCream))
            yield return new(IceCream, player.IceCreamDuration);
    }

    void Schedule(Due due) =>
        Service.Schedule(
            Phrase.Of($"PushNotificationType_{due.Type}_title").ToString(),
            Phrase.Of($"PushNotificationType_{due.Type}_des").ToString(),
            TimeSpan.FromSeconds(due.Seconds)
        );

    sealed record Due(PushNotificationType Type, int Seconds);
}
