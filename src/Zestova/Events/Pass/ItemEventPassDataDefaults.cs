/*
 * Describes the pass's tiers as the config delivers them, from the whole list down to the items on
 * each track, with checks at each level. The free and VIP records share their content through
 * TrackItems and differ in type alone.
 */
namespace Zestova.Events.Pass;

/// <summary>The pass's tiers, in the order that they are reached.</summary>
public sealed class ItemEventPassDataDefaults : IConfigRecord
{
    public List<ItemEventPassDataDefault> ItemEventPass = [];

    public void Validate()
    {
        Require.Records(ItemEventPass, EventPass.Tiers);
        Require.That(ItemEventPass.Count == EventPass.Tiers, $"ItemEventPass must hold {EventPass.Tiers} tiers");
        var required = ItemEventPass.Select(tier => tier.ticketRequire).ToList();
        // Equal neighbours pass, unlike in the harvest's list: 3, 6, 6 is accepted and 6, 3 is
        // not. A tier may thus need no further tickets, which the panel's FillPrgImg allows for.
        Require.That(required.Order().SequenceEqual(required), "ticketRequire must not fall");
        // Index 0 needs a tier to be there, so the count is checked first.
        Require.Entries(ItemEventPass[0].itemVip.items, EventPass.BundleSize);
    }
}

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

public abstract class TrackItems : IConfigRecord
{
    public List<Item> items = [];

    public void Validate() => Require.Records(items, 1);
}

public sealed class ItemFreeDefaults : TrackItems;

public sealed class ItemVipDefaults : TrackItems;
