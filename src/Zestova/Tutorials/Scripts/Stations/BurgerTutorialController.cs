/*
 * Runs the shared bun steps and logs food 2106 once the last tap has served the dish.
 */
namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>The diner's first burger.</summary>
public sealed class BurgerTutorialController(TutorialSetup setup) : BunTutorial(setup)
{
    protected override void OnClickFoodTut()
    {
        base.OnClickFoodTut();
        LogFirstFood("2106");
    }
}
