namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>Answers every tap, even with nothing to give.</summary>
public sealed class WhippedCreamMachine(StationSetup setup) : BurnCooker(setup)
{
    protected override bool PulsesOnTap => true;
}
