namespace Zestova.Events.Harvest;

/// <summary>The harvest's boxes, in the order that they stand on its bar.</summary>
public sealed class ItemOrangeHarvestDataDefaults : IConfigRecord
{
    public List<ItemOrangeHarvestDataDefault> ItemOrangeHarvest = [];

    public void Validate()
    {
        Require.Records(ItemOrangeHarvest, OrangeHarvest.Boxes);
        Require.That(
            ItemOrangeHarvest.Count == OrangeHarvest.Boxes,
            $"ItemOrangeHarvest must hold {OrangeHarvest.Boxes} boxes"
        );
        var counts = ItemOrangeHarvest.Select(box => box.levelCount).ToList();
        Require.That(counts.Distinct().Order().SequenceEqual(counts), "levelCount must ascend");
    }
}

/// <summary>One box: the won levels that reach it, and what is in it.</summary>
public sealed class ItemOrangeHarvestDataDefault : IConfigRecord
{
    public int levelCount;
    public int rubyMin;

    /// <summary>The rubies granted stay below this, unless it equals the least.</summary>
    public int rubyMax;

    /// <summary>Minutes of unlimited energy.</summary>
    public int energyTime;
    public ItemType itemId;
    public int itemQuantity;

    public void Validate()
    {
        Require.That(levelCount is > 0 and <= OrangeHarvest.BarLevels, "levelCount is off the bar");
        Require.That(rubyMin >= 0 && rubyMin <= rubyMax, "rubyMin must lie between 0 and rubyMax");
        Require.That(energyTime >= 0 && itemQuantity >= 0, "an amount is negative");
        Require.That(Enum.IsDefined(itemId), $"there is no item {itemId}");
    }
}
