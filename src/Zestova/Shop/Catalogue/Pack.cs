namespace Zestova.Shop.Catalogue;

/// <summary>One record of the pack catalogue.</summary>
public sealed record Pack : IConfigRecord
{
    public string id = "";

    /// <summary>What the pack is worth. It is shown struck through and counted as spend, but never charged.</summary>
    public float price;

    /// <summary>Seconds that an offer of the pack stays open.</summary>
    public float lifeTime;
    public int rubyAmount;
    public int goldAmount;

    /// <summary>In minutes.</summary>
    public int unlimitedEnergyTime;
    public ItemType[] itemIds = [];
    public int[] itemAmounts = [];

    public IEnumerable<Items> Boosters => itemIds.Zip(itemAmounts, (item, amount) => new Items(item, amount));

    /// <summary>All that the pack grants, in the order in which a card shows it.</summary>
    public IEnumerable<Items> Contents =>
        new Items[]
        {
            new(ItemType.Ruby, rubyAmount),
            new(ItemType.Gold, goldAmount),
            new(ItemType.UnlimitedEnergy, unlimitedEnergyTime),
        }
            .Concat(Boosters)
            .Where(entry => entry.itemQuantity > 0);

    public void Validate()
    {
        Require.Present(id);
        Require.Present(itemIds);
        Require.Present(itemAmounts);
        Require.That(
            itemIds.Length == itemAmounts.Length,
            $"{id} has {itemIds.Length} items but {itemAmounts.Length} amounts"
        );
        Require.Entries(itemIds, 0, item => item != ItemType.None && Enum.IsDefined(item));
        Require.Entries(itemAmounts, 0, amount => amount > 0 && Ranges.Amount.Holds(amount));
        Require.That(
            price >= 0 && lifeTime >= 0 && rubyAmount >= 0 && goldAmount >= 0 && unlimitedEnergyTime >= 0,
            $"{id} has an amount below zero"
        );
        // What the pack grants and counts goes into the record, and lies within what the record holds.
        Require.Within(price, Ranges.Spend, $"{id}'s price");
        Require.Within(lifeTime, Ranges.Seconds, $"{id}'s lifeTime");
        Require.Within(rubyAmount, Ranges.Amount, $"{id}'s rubyAmount");
        Require.Within(goldAmount, Ranges.Amount, $"{id}'s goldAmount");
        Require.Within(unlimitedEnergyTime, Ranges.Minutes, $"{id}'s unlimitedEnergyTime");
    }
}
