namespace Zestova.Events.Pass;

/// <summary>Where a player's season is kept.</summary>
public static class PassPrefs
{
    public static readonly Pref<int> Tickets = new("ep_CountLevelPlay");
    public static readonly TimedEventPrefs Season = new(
        Shown: new("HasShowEventPass"),
        End: new("ep_hash"),
        Done: new("ep_done_event"),
        Progress: Tickets,
        Lesson: new("ep_FirstTutorial")
    );

    /// <summary>The tiers that had been reached when the panel was last closed; 0 once all are.</summary>
    public static readonly Pref<int> TiersSeen = new("level_reward");

    /// <summary>On once the bar has been seen filling towards the coming tier.</summary>
    public static readonly Pref<int> HasSeenFill = new("RewardFirstly");
    public static readonly Pref<int> HasSeenLastUnlock = new("ep_PassRw_29");
    public static readonly Pref<int> IsComplete = new("DONE_254_EVENT_PASS");

    /// <summary>A <see cref="CapRevert"/>: whether the energy cap is still to be put back.</summary>
    public static readonly Pref<int> EnergyRevert = new("EnergyRevert");

    /// <summary>Holds a <see cref="RewardStatus"/>.</summary>
    public static Pref<int> Status(PassTrack track, int tier) =>
        new($"{(track == PassTrack.Free ? "free" : "vip")}_item_status_{tier}");
}
