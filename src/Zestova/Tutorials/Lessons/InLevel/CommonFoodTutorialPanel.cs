namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>
/// Shows a new order while the level runs. For one with two toppings it then points at each topping in turn once
/// there is a dish on a plate that takes it.
/// </summary>
public sealed class CommonFoodTutorialPanel(FoodTutorial dish, Vector2 order) : FoodTutorialPanel(dish, order)
{
    /// <summary>Game seconds that the player may take to put the food on a plate.</summary>
    const float Cooking = 60;

    protected override IEnumerable<Wait> Steps() => Dish.toppings.Length == 0 ? ShowOrder() : AddToppings();

    IEnumerable<Wait> ShowOrder()
    {
        // Its sentence asks for the toast and its topping, so the kitchen is free while it shows, until a plate holds
        // the dish or the order is tapped.
        var order = Order;
        Release();
        bool IsPlated() =>
            Level.Kitchen.Lines.Any(line =>
                Array.Exists(line.Plates, plate => plate.activeFood?.FoodId == Dish.foodId)
            );
        yield return Point(() => order.WorldArea, Sentence(0), isDue: () => order.IsShown && !IsPlated());
        if (Dish.isJuice)
            Analytics.LogEventTutComplete();
    }

    IEnumerable<Wait> AddToppings()
    {
        LightOrder();
        // The first sentence asks for the toast, so the kitchen is free from the start: the step is over once a
        // plate holds a dish that takes a topping, or once the order is tapped. It points at the order as a place,
        // since nothing there takes a tap of its own.
        var order = Order;
        Release();
        var trays = Dish
            .toppings.Select(topping => (topping, tray: Level.Kitchen.Find<Topping>(tray => tray.foodId == topping)))
            .ToArray();
        static bool Takes(Tray tray, int topping) => Array.Exists(tray.Line.Plates, plate => plate.Takes(topping));
        bool IsCooked() => Array.Exists(trays, each => each.tray is { } tray && Takes(tray, each.topping));
        yield return Point(() => order.WorldArea, Sentence(0), isDue: () => order.IsShown && !IsCooked());
        foreach (var (step, (topping, found)) in trays.Index())
        {
            if (found is not { } tray)
                continue;
            bool IsDue() => Takes(tray, topping);
            do
            {
                yield return Until(IsDue, $"a dish that takes {tray.Name}", Cooking);
                yield return Point(tray, Sentence(step + 1), tray.AddIngredient, IsDue);
            } while (WasTakenBack);
        }
    }
}
