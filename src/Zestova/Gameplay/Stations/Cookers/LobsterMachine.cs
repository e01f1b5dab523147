namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>Gives a strong player as long as a struggling one.</summary>
public class LobsterMachine(StationSetup setup) : BurnCooker(setup)
{
    protected override float BurnTimeFor(PlayerTier tier) => tier == PlayerTier.Normal ? UsualBurnTime : LongBurnTime;
}
