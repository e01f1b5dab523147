/*
 * Carries the list of harvest boxes as read from the config, and checks its length and order, on
 * which the index arithmetic in OrangeHarvest relies.
 */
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
        // Distinct makes equal counts fail too: 3, 7, 7 shrinks to 3, 7 and no longer matches.
        Require.That(counts.Distinct().Order().SequenceEqual(counts), "levelCount must ascend");
    }
}
