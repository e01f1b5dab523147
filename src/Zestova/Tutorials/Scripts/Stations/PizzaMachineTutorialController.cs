/*
 * Puts the topping on, bakes the pizza from its plate and serves it straight from the oven.
 */
namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>The pizza line, where the topping comes first and the oven serves.</summary>
public sealed class PizzaMachineTutorialController(TutorialSetup setup) : StationTutorial(setup)
{
    /// <summary>
    /// The plate is cast as this list is built, so another kind of plate fails before the first
    /// step. The oven wait is the work time plus 0.2 seconds, or 0.3 in all under instant cook.
    /// </summary>
    protected override IEnumerable<Step> Steps() =>
        [
            Order(1, Dish),
            new(0.25f, Dish.Topping, Dish.Says.Topping, OnClickToppingTut),
            new(0.25f, Dish.Plate, Phrase.Of("tut_pizza_bake"), ((PizzaPlateController)Dish.Plate).PizzaTut),
            new(WaitFor(Dish, margin: 0.1f).Plus(0.1f), Dish.Machine, Dish.Says.Ready, OnClickMachineTut),
        ];

    void OnClickToppingTut()
    {
        Dish.Topping.AddIngredient();
        Dish.Supply<IngredientsPizzaHolder>().PizzaHolderTut();
    }
}
