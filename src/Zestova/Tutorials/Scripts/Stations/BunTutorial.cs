namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>A bun laid out by hand, and something from the grill to go in it.</summary>
public abstract class BunTutorial(TutorialSetup setup) : StationTutorial(setup)
{
    BunMachine Buns => Dish.Supply<BunMachine>();

    protected override IEnumerable<Step> Steps() =>
        [
            Order(1, Dish),
            new(0.25f, Buns, Dish.Says.Bun, OnClickBunTut),
            new(0.25f, Dish.Holder, Dish.Says.Holder, OnClickHolderTut),
            new(WaitInFull(Dish, margin: 0.1f), Dish.Machine, Dish.Says.Ready, OnClickMachineTut),
            new(0.25f, Dish.Plate, Dish.Says.Serve, OnClickFoodTut),
        ];

    void OnClickBunTut() => Buns.ServeFood();
}
