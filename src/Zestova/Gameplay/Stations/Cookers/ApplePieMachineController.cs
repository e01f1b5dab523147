namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>An oven that shows nothing of a tap or of the shield against burning.</summary>
public sealed class ApplePieMachineController(StationSetup setup) : BurnCooker(setup)
{
    protected override bool PulsesOnTap => false;
    protected override bool ShowsShield => false;
}
