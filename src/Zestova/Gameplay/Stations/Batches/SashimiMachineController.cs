namespace Zestova.Gameplay.Stations.Batches;

/// <summary>Prepares one portion and keeps it, unspoiled, until a tap puts it on a free plate.</summary>
public sealed class SashimiMachineController(StationSetup setup) : Machine(setup)
{
    /// <summary>The work time at which the knife moves at its own pace. A better block chops faster.</summary>
    const float UnhurriedWorkTime = 8;

    public override bool ServeFood()
    {
        if (state != MachineStates.Completed || !Line.Store(foodId))
            return false;
        Enter(MachineStates.Standby);
        return true;
    }

    public override void TossFood()
    {
        Discard(foodId);
        base.TossFood();
    }

    protected override void Enter(MachineStates next, float seconds = 0)
    {
        base.Enter(next, seconds);
        animationController.Animator.Speed = next == MachineStates.Working ? UnhurriedWorkTime / workDuration : 1;
    }
}
