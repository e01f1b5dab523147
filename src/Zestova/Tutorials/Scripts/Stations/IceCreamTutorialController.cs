/*
 * Runs the orange machine's steps and logs food 3112 once the last tap has served it.
 */
namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>The ice-cream freezer.</summary>
public sealed class IceCreamTutorialController(TutorialSetup setup) : OrangeMachineTutorial(setup)
{
    protected override void OnClickFoodTut()
    {
        base.OnClickFoodTut();
        LogFirstFood("3112");
    }
}
