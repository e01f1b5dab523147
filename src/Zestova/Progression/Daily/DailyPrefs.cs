namespace Zestova.Progression.Daily;

public static class DailyPrefs
{
    /// <summary>Weeks completed, never wrapped.</summary>
    public static readonly Pref<int> Weeks = new("weekly_reward_progress");

    /// <summary>Days of the current week already claimed.</summary>
    public static readonly Pref<int> DaysClaimed = new("received_progress");

    /// <summary>The local day of the year of the last claim.</summary>
    public static readonly Pref<int> LastClaimDay = new("last_received_date", -1);
}
