/*
 * Runs the common machine steps, with 0.2 seconds instead of 0.1 before the plate.
 */
namespace Zestova.Tutorials.Scripts.Stations;

public sealed class FoieGrasMachineTutorialController(TutorialSetup setup) : MachineTutorialController(setup)
{
    protected override float PlateDelay => 0.2f;
}
