namespace Zestova.Gameplay.Stations.Batches;

/// <summary>Prepares one portion and keeps it, unspoiled, until a tap puts it on a free plate.</summary>
public sealed class SashimiMachineController(StationSetup setup) : Machine(setup)
{
    public override bool ServeFood()
    {
        if (state != MachineStates.Completed || !Line.Store(foodId))
            return false;
        Enter(MachineStates.Standby);
        return true;
    }

    public override void TossFood()
    {
        Kitchen.Bin.TossTrash(foodId);
        base.TossFood();
    }
}
