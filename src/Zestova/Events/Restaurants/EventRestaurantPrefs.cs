namespace Zestova.Events.Restaurants;

/// <summary>What the event restaurants keep outside their record.</summary>
public static class EventRestaurantPrefs
{
    /// <summary>The <see cref="RewardedStep"/> of a restaurant whose first box is still shut.</summary>
    public const int NoStep = -1;

    static readonly Pref<double> EVENT_TIME_STAMP = new("event_time_stamp");
    static readonly Pref<double> EVENT_TIME_STAMP_2 = new("event_time_stamp_2");

    /// <summary>When a restaurant's week began, in seconds since 2000 on the UTC clock.</summary>
    public static Pref<double> WeekStart(int chapter) =>
        chapter == EventDataController.Festival ? EVENT_TIME_STAMP : EVENT_TIME_STAMP_2;

    /// <summary>The last key box opened, counted from 0.</summary>
    public static Pref<int> RewardedStep(int chapter) => new($"event_res_reward_progress_{chapter}", NoStep);
}
