namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>A cooker whose food joins the dish already on a plate.</summary>
public abstract class MergeCooker(StationSetup setup) : BurnCooker(setup)
{
    protected override Vector2 ViolationOffset => Vector2.Zero;

    protected override bool Deliver() => Line.Merge(foodId);
}

public sealed class GrillPorkMachine(StationSetup setup) : MergeCooker(setup);

public sealed class SausageMachine(StationSetup setup) : MergeCooker(setup);

public sealed class SausageMachineLevel(StationSetup setup) : MergeCooker(setup);
