/*
 * Shows its pour only in cups standing empty, and keeps its animation unpaused when the level
 * ends.
 */
namespace Zestova.Gameplay.Stations.Drinks;

public sealed class SodaMachineController(StationSetup setup) : RowFiller(setup)
{
    protected override bool FreezesWithLevel => false;
    protected override IEnumerable<Spot> Spots => CupSpots;

    protected override FoodLook? LookAt(int spot) =>
        Line.Plates.ElementAtOrDefault(spot) is { IsEmpty: true } ? base.LookAt(spot) : null;
}
