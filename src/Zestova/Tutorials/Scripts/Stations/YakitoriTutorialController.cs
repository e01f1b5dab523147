namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>A station that its holder starts, and that dishes up by itself.</summary>
public sealed class YakitoriTutorialController(TutorialSetup setup) : StationTutorial(setup)
{
    protected override IEnumerable<Step> Steps() =>
        [
            Order(1, Dish),
            new(0.1f, Dish.Holder, Dish.Says.Holder, OnClickHolderTut),
            new(WaitFor(Dish, margin: 0.25f), Dish.Plate, Dish.Says.Serve, OnClickFoodTut),
        ];
}
