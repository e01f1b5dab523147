namespace Zestova.Tutorials.Hints;

/// <summary>
/// Teaches the double tap whenever every oven holds burned toast, or every plate a dish that nobody has ordered.
/// A beginner's customers never leave, so without it the level could not go on.
/// </summary>
public sealed class DeadEndTutorial(LevelScene level) : Node
{
    const float PuzzledTime = 3;

    float lastHeadway;

    Plate[] Plates => level.Kitchen.Lines[0].Plates;
    Machine[] Ovens => level.Kitchen.Lines[0].Machines;
    bool AreOvensBlocked => Array.TrueForAll(Ovens, static oven => oven.state == MachineStates.Burned);

    public static bool IsFor(LevelData level) =>
        level is { CanCustomersLeave: false, ConditionType: not Condition.NoThrowing };

    protected override void Update()
    {
        if (!level.Controller.isPlaying || !(AreOvensBlocked || ArePlatesBlocked()))
            lastHeadway = Time.Now;
        else if (Time.Now - lastHeadway >= PuzzledTime && App.Scenes.Find<Lesson>() is null)
        {
            Lesson lesson = AreOvensBlocked
                ? new FoodTossTutorialPanel(Ovens[0])
                : new WrongDishTutorialPanel(Plates[0]);
            lesson.Spawn();
        }
    }

    // Asked every frame, hence no LINQ.
    bool ArePlatesBlocked()
    {
        if (Array.Exists(Plates, static plate => plate.IsEmpty))
            return false;
        var isPlateNeeded = false;
        foreach (var customer in level.Customers.activeCustomers)
        foreach (var order in customer.activeProducts)
        foreach (var plate in Plates)
        {
            if (plate.activeFood is not { } food || food.IngredientIds[0] != order.foodBase.ingredientIds[0])
                continue;
            if (order.foodBase.Includes(food.foodBase))
                return false;
            isPlateNeeded |= customer.CheckFood(order.foodBase.foodId);
        }
        return isPlateNeeded;
    }
}
