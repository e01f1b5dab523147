/*
 * Teaches two overlapping orders, so Dishes must hold at least two. The side is started first and
 * served as soon as the main dish has its topping and the side is cooked. The main dish goes out
 * last.
 */
namespace Zestova.Tutorials.Scripts.Stations;

/// <summary>One order of two dishes: the side is started first, and roasts while the main dish is made.</summary>
public sealed class AsparagusMachineTutorialController(TutorialSetup setup) : StationTutorial(setup)
{
    TaughtDish Side => Dishes[1];

    /// <summary>
    /// The list is built whole before the first step, so the side's delay is a function, which
    /// reads the booster only as that wait begins: 0.2 seconds with it, 0.3 without.
    /// </summary>
    protected override IEnumerable<Step> Steps() =>
        [
            Order(1, Dish, Phrase.Of("tut_order_two", Dish.Says.Name, Side.Says.Name)),
            new(0.1f, Side.Machine, Side.Says.Start, OnclickAsparagusMachine),
            new(0.25f, Dish.Holder, Dish.Says.Holder, OnClickHolderTut),
            new(WaitFor(Dish, margin: 0.5f), Dish.Machine, Dish.Says.Ready, OnClickMachineTut),
            new(0.25f, Dish.Topping, Dish.Says.Topping, OnClickIngredientTut),
            new(
                new Delay(() => IsInstant ? 0.2f : 0.3f, Side.IsCooked),
                Side.Plate,
                Side.Says.Serve,
                OnClickAsparagusFood
            ),
            new(0.1f, Dish.Plate, Phrase.Of("tut_serve_last", Dish.Says.Name), OnClickFoodTut),
        ];

    void OnclickAsparagusMachine() => Side.Machine.FillIngredent();

    void OnClickAsparagusFood() => Side.Plate.ServeFood();
}
