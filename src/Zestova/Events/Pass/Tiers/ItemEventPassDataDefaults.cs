/*
 * Holds the configured tier list and checks it as a whole, since other code finds tiers by their
 * position in it.
 */
namespace Zestova.Events.Pass.Tiers;

/// <summary>The pass's tiers, in the order that they are reached.</summary>
public sealed class ItemEventPassDataDefaults : IConfigRecord
{
    public List<ItemEventPassDataDefault> ItemEventPass = [];

    public void Validate()
    {
        Require.Records(ItemEventPass, EventPass.Tiers);
        Require.That(ItemEventPass.Count == EventPass.Tiers, $"ItemEventPass must hold {EventPass.Tiers} tiers");
        var required = ItemEventPass.Select(tier => tier.ticketRequire).ToList();
        // Equal neighbours pass, as in 10, 10, 20. A fall would make StepTo's needed count
        // negative, which Math.Clamp rejects.
        Require.That(required.Order().SequenceEqual(required), "ticketRequire must not fall");
        Require.Entries(ItemEventPass[0].itemVip.items, EventPass.BundleSize);
    }
}
