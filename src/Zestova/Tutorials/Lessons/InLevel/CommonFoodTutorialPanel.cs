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
        // plate holds a dish on the way to the one ordered, or once the order is tapped. It points at the order as a
        // place, since nothing there takes a tap of its own.
        var order = Order;
        Release();
        var trays = Dish
            .toppings.Select(topping => Level.Kitchen.Find<Topping>(tray => tray.foodId == topping))
            .ToArray();
        yield return Point(() => order.WorldArea, Sentence(0), isDue: () => order.IsShown && Next(trays) is null);

        // A topping goes onto the first plate that takes it, so the steps point at one whose plate it brings nearer
        // to the dish ordered, and go on until a plate holds that dish: a toast with only some of the toppings is
        // never where the lesson ends.
        while (!IsMade())
        {
            yield return Until(
                () => IsMade() || Next(trays) is not null,
                $"a dish that takes {string.Join(" or ", trays.OfType<Topping>().Select(tray => tray.Name))}",
                Cooking
            );
            if (Next(trays) is not { } tray)
                yield break;
            yield return Point(tray, Sentence(1 + Array.IndexOf(trays, tray)), isDue: () => Next(trays) == tray);
        }
    }

    bool IsMade() =>
        Level.Kitchen.Lines.Any(line => Array.Exists(line.Plates, plate => plate.activeFood?.FoodId == Dish.foodId));

    /// <summary>
    /// The tray to tap next: one whose topping would go onto a food on the way to the dish ordered, first one that
    /// would make it, then in the order of the sentences.
    /// </summary>
    Topping? Next(Topping?[] trays)
    {
        bool Leads(Topping tray) =>
            Array.Find(tray.Line.Plates, plate => plate.Takes(tray.foodId))?.activeFood is { } food
            && SumsTo(
                Dish.foodId - food.FoodId - tray.foodId,
                [.. Dish.toppings.Except(food.IngredientIds).Except([tray.foodId])]
            );
        bool Makes(Topping tray) =>
            Array.Find(tray.Line.Plates, plate => plate.Takes(tray.foodId))?.activeFood?.FoodId + tray.foodId
            == Dish.foodId;
        var leading = trays.OfType<Topping>().Where(Leads).ToArray();
        return Array.Find(leading, Makes) ?? leading.FirstOrDefault();
    }
}
