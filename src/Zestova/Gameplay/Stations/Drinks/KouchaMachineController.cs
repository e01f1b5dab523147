/*
 * Lets ServeFood hand over the first full cup without refilling.
 */
namespace Zestova.Gameplay.Stations.Drinks;

public sealed class KouchaMachineController(StationSetup setup) : Pourer(setup, Moment)
{
    public override bool ServeFood() => ServeFirstCup();
}
