namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>A station that a tap starts, and that dishes up by itself.</summary>
public class OrangeMachineTutorial(TutorialSetup setup) : StationTutorial(setup)
{
    protected override IEnumerable<Step> Steps() =>
        [
            Order(1, Dish),
            new(0.1f, Dish.Machine, Dish.Says.Start, OnClickMachineTut),
            new(WaitFor(Dish, margin: 0.25f), Dish.Plate, Dish.Says.Serve, OnClickFoodTut),
        ];

    protected override void OnClickMachineTut() => Dish.Machine.FillIngredent();
}
