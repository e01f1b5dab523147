namespace Zestova.Events.Pass.Tiers;

/// <summary>One tier: the tickets that reach it, and its reward on each track.</summary>
public sealed class ItemEventPassDataDefault : IConfigRecord
{
    public int ticketRequire;
    public ItemFreeDefaults itemFree = new();
    public ItemVipDefaults itemVip = new();

    public void Validate()
    {
        Require.That(ticketRequire >= 0, "ticketRequire is negative");
        Require.Records<TrackItems>([itemFree, itemVip], 2);
    }
}
