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
        EarnsTickets && PassPrefs.IsComplete.Value == 0 && PassPrefs.EnergyRevert.Value == CapRevert.Armed;

    public static int TiersReached => ItemEventPassDataController.Instance.TiersReachedWith(PassPrefs.Tickets.Value);

    /// <summary>Both tracks of every tier; the chest is not among them.</summary>
    public static IEnumerable<PassReward> TierRewards =>
        Enumerable
            .Range(0, Tiers)
            .SelectMany(tier => new PassReward[] { new(PassTrack.Free, tier), new(PassTrack.Vip, tier) });

    static bool EarnsTickets => PassPrefs.Season.HasBegun && EventPassDataController.Instance.GetActiveEvent();

    public static void CountWin()
    {
        if (EarnsTickets)
            PassPrefs.Tickets.Value += TicketsPerWin;
    }

    /// <summary>Makes every reward that has been reached claimable, and the chest once all are.</summary>
    public static void UnlockReached()
    {
        var reached = TiersReached;
        foreach (var reward in TierRewards.Where(reward => reward.Tier < reached))
            reward.RaiseTo(RewardStatus.Claimable);
        if (reached < Tiers)
            return;
        PassReward.Chest.RaiseTo(RewardStatus.Claimable);
        PassPrefs.IsComplete.Value = 1;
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
