namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>Shows a new order; for one with two toppings, it goes from tray to tray.</summary>
public sealed class CommonFoodTutorialPanel(FoodTutorial dish, Vector2 order) : FoodTutorialPanel(dish, order)
{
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
        foreach (var (step, topping) in Dish.toppings.Index())
        {
            if (Level.Kitchen.Find<Topping>(tray => tray.foodId == topping) is { } tray)
                yield return Point(tray, Sentence(step), tray.AddIngredient);
            Release();
        }
    }
}
