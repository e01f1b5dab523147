namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>The oven of the pizza line. It has one bell, for baked and for burned.</summary>
public sealed class PizzaMachineController(StationSetup setup) : ServingCooker(setup)
{
    protected override string BurnSound => Sfx.Ready;
}
