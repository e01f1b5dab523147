namespace Zestova.Gameplay.Stations.Drinks;

/// <summary>Refills its bowls by itself; only they can be tapped.</summary>
public class SoupMachine(StationSetup setup) : BatchCooker(setup, Moment)
{
    protected override bool StartsByItself => HasFreePlate;
    protected override bool PulsesOnTap => false;
    protected override bool WorksAloud => false;
}

public sealed class KachangMachine(StationSetup setup) : SoupMachine(setup);
