namespace Zestova.Tutorials.Scripts;

/// <summary>A dish that a placed customer orders, and the things in the kitchen that it passes through.</summary>
public sealed class TaughtDish(
    LevelScene scene,
    CustomerController customer,
    TutorialScene.Guest guest,
    int[] ingredients
)
{
    public int FoodId => ingredients.Sum();
    public CustomerController Customer => customer;
    public Node OrderBoard => scene.Customers.seats[guest.Seat].orderBoard;

    public KitchenLine Line { get; } =
        scene.Kitchen.Lines.First(line => line.Data.Ingredients.ContainsKey(ingredients[0]));
    public Machine Machine => Line.Machines[0];
    public Plate Plate => Line.Plates[0];
    public Tray Holder => Supply<IngredientHolder>();
    public bool HasTopping => Line.Toppings.Any(IsUsed);
    public Tray Topping => Line.Toppings.First(IsUsed);

    public DishSentences Says => new(this, ingredients, guest.DishName);

    /// <summary>The holder of this kind that the dish takes something from.</summary>
    public T Supply<T>()
        where T : Tray => Line.Holders.OfType<T>().First(IsUsed);

    public bool IsOrdered() => customer.isWaiting;

    /// <summary>Whether the food can be taken: from its station, or from the plate if the station dishes it up itself.</summary>
    public bool IsCooked() =>
        Machine is BatchCooker ? Plate.activeFood is not null : Machine.state == MachineStates.Completed;

    bool IsUsed(Tray tray) => ingredients.Contains(tray.foodId);
}
