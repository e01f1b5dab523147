namespace Zestova.Events.Pass.Tiers;

/// <summary>Holds the pass's tiers, and measures a count of tickets against them.</summary>
public sealed class ItemEventPassDataController : Singleton<ItemEventPassDataController>
{
    List<ItemEventPassDataDefault> tiers = [];

    public void LoadDefaultItemEventPassData() =>
        tiers = FirebaseServiceController.Instance.GetItemEventPassData().ItemEventPass;

    public ItemEventPassDataDefault GetItemEventPassData(int tier) => tiers[tier];

    public int TiersReachedWith(int tickets) => tiers.Count(tier => tier.ticketRequire <= tickets);

    /// <summary>How many of the tickets count towards a tier since the one before it, and how many that step takes.</summary>
    public (int Earned, int Needed) StepTo(int tier, int tickets)
    {
        var from = tier == 0 ? 0 : tiers[tier - 1].ticketRequire;
        var needed = tiers[tier].ticketRequire - from;
        return (Math.Clamp(tickets - from, 0, needed), needed);
    }
}
