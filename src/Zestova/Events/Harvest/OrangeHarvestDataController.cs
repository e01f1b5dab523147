/*
 * Reads the boxes and the schedule from the config service in one load, and serves them from
 * memory to the rules in OrangeHarvest and to the menu button.
 */
namespace Zestova.Events.Harvest;

/// <summary>Holds the harvest's schedule and boxes for the length of a run.</summary>
public sealed class OrangeHarvestDataController : Singleton<OrangeHarvestDataController>
{
    List<ItemOrangeHarvestDataDefault> boxes = [];

    public OrangeHarvestEventData Schedule { get; private set; } = new();

    public void LoadDefaultItemOrangeData()
    {
        var config = FirebaseServiceController.Instance;
        boxes = config.GetItemOrangeHarvest<ItemOrangeHarvestDataDefaults>().ItemOrangeHarvest;
        Schedule = config.GetItemOrangeHarvest<OrangeHarvestEventData>();
    }

    public bool GetActiveEvent() => Schedule.active;

    /// <summary>
    /// The index must lie within the loaded list; before the load the list is empty and each index
    /// throws.
    /// </summary>
    public ItemOrangeHarvestDataDefault GetItemOrangeHarvestData(int box) => boxes[box];
}
