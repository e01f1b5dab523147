namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>A tutorial that teaches a dish. These are the taps that most dishes have in common.</summary>
public abstract class StationTutorial(TutorialSetup setup) : ScriptedTutorial(setup)
{
    protected static void LogFirstFood(string food) =>
        APIController.Instance.LogEvent("tut_food_first_time", (food, 1));

    protected void OnClickHolderTut() => Dish.Holder.AddIngredient();

    protected virtual void OnClickMachineTut() => Dish.Machine.ServeFood();

    protected void OnClickIngredientTut() => Dish.Topping.AddIngredient();

    protected virtual void OnClickFoodTut() => Dish.Plate.ServeFood();

    protected void CallSecondCustomer() => Scene.Customers.SendIn(Dishes[1].Customer);

    /// <summary>The second customer's dish, from a station that a tap starts.</summary>
    protected IEnumerable<Step> Dessert(float walkIn)
    {
        var dessert = Dishes[1];
        return
        [
            Order(walkIn, dessert, Phrase.Of("tut_order_second", dessert.Says.Name)),
            new(0.2f, dessert.Machine, dessert.Says.Start, () => dessert.Machine.FillIngredent()),
            new(WaitFor(dessert, margin: 0.3f), dessert.Plate, dessert.Says.Serve, dessert.Plate.ServeFood),
        ];
    }
}
