namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>A grill for oysters or chicken, which gives every player the same time. It is silent when the food is done, and chimes only when it burns.</summary>
public sealed class HauChickenMachineController(StationSetup setup) : ServingCooker(setup)
{
    protected override bool ChimesWhenDone => false;
    protected override string BurnSound => Sfx.Ready;

    protected override float BurnTimeFor(PlayerTier tier) => UsualBurnTime;
}
