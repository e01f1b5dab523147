namespace Zestova.Progression.Videos;

public static class VideoPrefs
{
    /// <summary>The local day of the year that the track's progress belongs to.</summary>
    public static readonly Pref<int> Day = new("ads_reward_day");

    /// <summary>The tier reached that day; one past the last is shown as the first.</summary>
    public static readonly Pref<int> Tier = new("ads_reward_progress");

    /// <summary>Rewards received in the current tier.</summary>
    public static readonly Pref<int> Received = new("received_ads_progress");
}
