/*
 * Times burning as LobsterMachine does, but taps bring no pulse.
 */
namespace Zestova.Gameplay.Stations.Cookers;

public sealed class CroissantMachine(StationSetup setup) : LobsterMachine(setup)
{
    protected override bool PulsesOnTap => false;
}
