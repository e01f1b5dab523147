namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>From a holder to a cooker, from there to a plate, a topping if the order has one, and over the counter.</summary>
public class MachineTutorialController(TutorialSetup setup) : StationTutorial(setup)
{
    protected virtual float StartDelay => 1;
    protected virtual float PlateDelay => 0.1f;

    protected override IEnumerable<Step> Steps()
    {
        yield return Order(StartDelay, Dish);
        yield return new(0.25f, Dish.Holder, Dish.Says.Holder, OnClickHolderTut);
        yield return new(WaitFor(Dish, margin: 0.1f), Dish.Machine, Dish.Says.Ready, OnClickMachineTut);
        if (Dish.HasTopping)
            yield return new(0.25f, Dish.Topping, Dish.Says.Topping, OnClickIngredientTut);
        yield return new(PlateDelay, Dish.Plate, Dish.Says.Serve, OnClickFoodTut);
    }
}

public sealed class KingCrabTutController(TutorialSetup setup) : MachineTutorialController(setup);

public sealed class ApplePieTutController(TutorialSetup setup) : MachineTutorialController(setup);
