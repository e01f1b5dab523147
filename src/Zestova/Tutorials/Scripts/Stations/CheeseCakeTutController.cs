namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>The cheesecake, which its chiller puts on the plates a moment after it has set.</summary>
public sealed class CheeseCakeTutController(TutorialSetup setup) : StationTutorial(setup)
{
    protected override IEnumerable<Step> Steps() =>
        [
            Order(1, Dish),
            new(0.25f, Dish.Holder, Dish.Says.Holder, OnClickHolderTut),
            new(WaitFor(Dish, margin: 0.1f).Plus(0.3f), Dish.Plate, Dish.Says.Serve, OnClickFoodTut),
        ];
}
