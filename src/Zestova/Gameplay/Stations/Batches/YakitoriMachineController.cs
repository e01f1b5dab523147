namespace Zestova.Gameplay.Stations.Batches;

/// <summary>Grills one skewer for each of its upgrade levels.</summary>
public sealed class YakitoriMachineController(StationSetup setup) : HolderCooker(setup)
{
    protected override FoodLook? LookAt(int spot) => spot < Level ? base.LookAt(spot) : null;
}
