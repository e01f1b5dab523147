namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>A pot that gives every player the same time, and boils on when the level is over.</summary>
public sealed class CrabMachineLevelController(StationSetup setup) : BurnCooker(setup)
{
    protected override bool PulsesOnTap => false;
    protected override bool FreezesWithLevel => false;
    protected override Vector2 ViolationOffset => Vector2.Zero;

    protected override float BurnTimeFor(PlayerTier tier) => UsualBurnTime;
}
