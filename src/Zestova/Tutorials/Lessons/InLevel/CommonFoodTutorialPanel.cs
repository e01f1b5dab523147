namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>
/// Shows a new order. For one with two toppings it then lets the level run, and points at each topping in turn
/// once there is a dish on a plate that takes it.
/// </summary>
public sealed class CommonFoodTutorialPanel(FoodTutorial dish, Vector2 order) : FoodTutorialPanel(dish, order)
{
    /// <summary>Game seconds that the player may take to put the food on a plate.</summary>
    const float Cooking = 60;

    protected override IEnumerable<Wait> Steps() => Dish.toppings.Length == 0 ? ShowOrder() : AddToppings();

    IEnumerable<Wait> ShowOrder()
    {
        yield return Point(Order, Sentence(0));
        if (Dish.isJuice)
            Analytics.LogEventTutComplete();
    }

    IEnumerable<Wait> AddToppings()
    {
        LightOrder();
        yield return Point(Order, Sentence(0));
        Release();
        foreach (var (step, topping) in Dish.toppings.Index())
        {
            if (Level.Kitchen.Find<Topping>(tray => tray.foodId == topping) is not { } tray)
                continue;
            bool IsDue() => Array.Exists(tray.Line.Plates, plate => plate.Takes(topping));
            do
            {
                yield return Until(IsDue, $"a dish that takes {tray.Name}", Cooking);
                yield return Point(tray, Sentence(step + 1), tray.AddIngredient, IsDue);
            } while (WasTakenBack);
        }
    }
}
