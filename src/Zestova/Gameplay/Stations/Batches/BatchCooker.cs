namespace Zestova.Gameplay.Stations.Batches;

/// <summary>A station that never burns: at the end of a run it puts a portion on every free plate of its line.</summary>
/// <param name="settleTime">Seconds from the end of the run to the delivery; null for the same frame.</param>
public abstract class BatchCooker(StationSetup setup, float? settleTime) : Machine(setup)
{
    protected const float Moment = 0.1f;
    protected const float NextFrame = 0;

    protected bool HasFreePlate => Line.FirstEmptyPlate is not null;

    protected override void Complete()
    {
        Enter(MachineStates.Completed, settleTime ?? 0);
        if (settleTime is null)
            WhileCompleted();
    }

    protected override void WhileCompleted()
    {
        timeRemain -= Time.Delta;
        if (timeRemain > 0)
            return;
        AudioController.Instance.PlaySfx(Sfx.Ready);
        Deliver();
        Enter(MachineStates.Standby);
    }

    protected virtual void Deliver()
    {
        foreach (var plate in Line.Plates)
            plate.StoreCookedFood(foodId);
    }

    // What is in the pot looks the same until it is dished up.
    protected override FoodLook? LookAt(int spot) => state == MachineStates.Standby ? null : FoodLook.Raw;
}
