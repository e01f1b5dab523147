namespace Zestova.Events.Harvest;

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
        Require.Within(rubyMax, Ranges.Amount);
        Require.Within(energyTime, Ranges.Minutes);
        Require.Within(itemQuantity, Ranges.Amount);
        Require.That(Enum.IsDefined(itemId), $"there is no item {itemId}");
    }
}
