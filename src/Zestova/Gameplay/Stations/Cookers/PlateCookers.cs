namespace Zestova.Gameplay.Stations.Cookers;

// The cookers whose food goes onto an empty plate.

public sealed class CakeMachine(StationSetup setup) : BurnCooker(setup);

public sealed class BreadMachine(StationSetup setup) : BurnCooker(setup);

public sealed class WaffleMachine(StationSetup setup) : BurnCooker(setup);

public sealed class WhippedCreamMachine(StationSetup setup) : BurnCooker(setup)
{
    protected override bool PulsesOnTap => true;
}

public sealed class StewchickenMachine(StationSetup setup) : BurnCooker(setup);

public sealed class ApplePieMachineController(StationSetup setup) : BurnCooker(setup)
{
    protected override bool PulsesOnTap => false;
    protected override bool ShowsShield => false;
}

/// <summary>Gives a strong player as long as a struggling one.</summary>
public class LobsterMachine(StationSetup setup) : BurnCooker(setup)
{
    protected override float BurnTimeFor(PlayerTier tier) => tier == PlayerTier.Normal ? UsualBurnTime : LongBurnTime;
}

public sealed class CroissantMachine(StationSetup setup) : LobsterMachine(setup)
{
    protected override bool PulsesOnTap => false;
}

public sealed class CrabMachineLevelController(StationSetup setup) : BurnCooker(setup)
{
    protected override bool PulsesOnTap => false;
    protected override bool FreezesWithLevel => false;
    protected override Vector2 ViolationOffset => Vector2.Zero;

    protected override float BurnTimeFor(PlayerTier tier) => UsualBurnTime;
}
