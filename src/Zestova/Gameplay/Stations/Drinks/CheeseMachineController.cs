namespace Zestova.Gameplay.Stations.Drinks;

/// <summary>Waits for its holder, or for a tap that serves.</summary>
public sealed class CheeseMachineController(StationSetup setup) : RowFiller(setup)
{
    protected override bool StartsByItself => false;
}
