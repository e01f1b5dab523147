/*
 * Builds one tile for each reward with an amount above zero: rubies as a range, then minutes of
 * unlimited energy, then the item. The amounts are read once, in the constructor.
 */
namespace Zestova.Events.Harvest;

/// <summary>What a box holds, as a row of tiles.</summary>
public sealed class OrangeHarvestTooltipsController : Row
{
    const float Tile = 132;

    public OrangeHarvestTooltipsController(ItemOrangeHarvestDataDefault box)
        : base(12)
    {
        if (box.rubyMin > 0)
            Add(new RewardTile(ItemType.Ruby.Icon(), $"{box.rubyMin}-{box.rubyMax}", Tile));
        if (box.energyTime > 0)
            Add(new RewardTile(ItemType.UnlimitedEnergy.Icon(), $"x{box.energyTime}", Tile));
        if (box.itemQuantity > 0)
            Add(new RewardTile(box.itemId.Icon(), $"x{box.itemQuantity}", Tile));
    }
}
