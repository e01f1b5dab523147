/*
 * Fills one plate per upgrade level, aloud, settling for 0.2 seconds.
 */
namespace Zestova.Gameplay.Stations.Drinks;

public sealed class CocktailMachineController(StationSetup setup) : Pourer(setup, 2 * Moment)
{
    public override int PlateCount => Level;

    protected override bool WorksAloud => true;
}
