namespace Zestova.Gameplay.Stations.Batches;

/// <summary>A batch cooker that its ingredient's holder starts.</summary>
public abstract class HolderCooker(StationSetup setup) : BatchCooker(setup, NextFrame)
{
    protected override bool PulsesOnTap => false;
}

public sealed class MisoMachineController(StationSetup setup) : HolderCooker(setup);

public sealed class TakoyakiMachineController(StationSetup setup) : HolderCooker(setup);
