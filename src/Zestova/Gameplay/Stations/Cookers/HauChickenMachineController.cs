namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>A grill for oysters or chicken, which gives every player the same time.</summary>
public sealed class HauChickenMachineController(StationSetup setup) : ServingCooker(setup)
{
    protected override bool ChimesWhenDone => false;

    protected override float BurnTimeFor(PlayerTier tier) => UsualBurnTime;
}
