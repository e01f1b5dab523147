namespace Zestova.Events.Pass;

/// <summary>The rules of the pass: won levels earn tickets, and tickets reach tiers of rewards.</summary>
public static class EventPass
{
    public const int Tiers = 30;
    public const int TicketsPerWin = 3;

    /// <summary>How many items the first VIP tier holds.</summary>
    public const int BundleSize = 3;

    /// <summary>Whether a win's tickets are worth showing: the season runs and there are tiers left to reach.</summary>
    public static bool IsCollecting =>
        EarnsTickets && !PassPrefs.IsComplete.IsOn && PassPrefs.EnergyRevert.Value == CapRevert.Armed;

    public static int TiersReached => ItemEventPassDataController.Instance.TiersReachedWith(PassPrefs.Tickets.Value);

    public static bool HasRewardWaiting => RewardsReached.Any(reward => reward.Status != RewardStatus.Claimed);

    /// <summary>Both tracks of every tier reached, and the chest once all are.</summary>
    static IEnumerable<PassReward> RewardsReached =>
        Enumerable
            .Range(0, TiersReached)
            .SelectMany(tier => new PassReward[] { new(PassTrack.Free, tier), new(PassTrack.Vip, tier) })
            .Concat(TiersReached == Tiers ? [PassReward.Chest] : []);

    static bool EarnsTickets => PassPrefs.Season.HasBegun && EventPassDataController.Instance.GetActiveEvent();

    public static void CountWin()
    {
        if (EarnsTickets)
            PassPrefs.Tickets.Value += TicketsPerWin;
    }

    public static void UnlockReached()
    {
        foreach (var reward in RewardsReached)
            reward.RaiseTo(RewardStatus.Claimable);
        if (TiersReached == Tiers)
            PassPrefs.IsComplete.IsOn = true;
    }

    /// <summary>Draws the chest's rubies: mostly a fair amount, now and then a fortune.</summary>
    public static int SetGemForLastReward(Random random) =>
        random.Next(10) switch
        {
            < 8 => random.Next(50, 201),
            8 => random.Next(201, 301),
            _ => random.Next(301, 401),
        };
}
