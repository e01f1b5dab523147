/*
 * Points a hand at one useful tap when the player has been idle. ShowHand decides whether a hand
 * may appear, and CanEnableInstructionHand looks for a target in order: a plate to serve, a
 * station to serve from, then the next step of an order. The searches read the lists that
 * FindStations fills, so it has to run first, and again if stations are added. Each search returns
 * null when it finds nothing, which passes the turn to the next.
 */
namespace Zestova.Gameplay.Levels;

// The hand that shows an idle player in the first restaurants what to tap next. It looks every frame, hence no LINQ.
public sealed partial class GameController
{
    const float IdleTime = 8;
    const float HintSetUpDelay = 3;
    const int LastHintedChapter = 4;

    readonly InstructionController instructionController;
    readonly IdleWatch idle = new(IdleTime);
    List<ServePlateController> plates = [];
    List<ToppingIngredient> toppings = [];
    List<Machine> machines = [];
    List<IngredientHolder> lstHolder = [];

    /// <summary>
    /// Until this has run the lists are empty, and no search finds a target.
    /// </summary>
    void FindStations()
    {
        plates = scene.Kitchen.FindAll<ServePlateController>();
        toppings = scene.Kitchen.FindAll<ToppingIngredient>();
        machines = scene.Kitchen.FindAll<Machine>();
        lstHolder = scene.Kitchen.FindAll<IngredientHolder>();
    }

    void ShowHand()
    {
        // It goes by the player's own restaurant, so it also helps a beginner who tries an event restaurant.
        if (Data.currentChapter > LastHintedChapter || isEndGame)
            return;

        // A lesson that has stopped the level has a hand of its own.
        if (Time.Scale == 0)
            instructionController.TurnOff();
        else if (!isTut && idle.HasRunOut && instructionController.handState == HandState.TurnOff)
            CanEnableInstructionHand();
        // Comes after the hand may have been turned on, so a press in that same frame still hides
        // it and restarts the idle count.
        if (App.Input.WasPressed)
        {
            idle.Restart();
            instructionController.TurnOff();
        }
    }

    bool CanEnableInstructionHand()
    {
        // The order of the searches is the order of preference: finished food is pointed out
        // before any new work is begun.
        if (!Milestones.HintHand.IsWon || (WantedPlate() ?? WantedStation() ?? NextStepOfAnyOrder()) is not { } target)
            return false;
        instructionController.Init(
            target.WorldPosition,
            target is Machine { state: MachineStates.Burned } ? Hand.DoubleClick : Hand.Click
        );
        return true;
    }

    Node? WantedPlate()
    {
        foreach (var plate in plates)
            if (plate.activeFood is { } food && CheckFood(food.FoodId))
                return plate;
        return null;
    }

    Node? WantedStation()
    {
        // Food that has a tray on show is left out here. StepTowards points at its station
        // instead, and only when a plate is free to receive it.
        foreach (var machine in machines)
            if (
                machine.state == MachineStates.Completed
                && HolderOf(machine.foodId) is null
                && CheckFood(machine.foodId)
            )
                return machine;
        return null;
    }

    Node? NextStepOfAnyOrder()
    {
        // The first entry of ingredientIds is taken as the dish's base, so each dish needs at
        // least one ingredient.
        foreach (var customer in scene.Customers.activeCustomers)
        foreach (var order in customer.activeProducts)
            if ((ToppingThatFinishes(order.foodBase) ?? StepTowards(order.foodBase.ingredientIds[0])) is { } step)
                return step;
        return null;
    }

    Node? ToppingThatFinishes(FoodBaseScriptableObject dish)
    {
        // Relies on ids adding up: food 100 with topping 20 makes dish 120. The base must match
        // too, or an equal sum from another base would pass. Only the last topping is found: for
        // dish 123, a plate with 100 matches neither 20 nor 3, but one with 120 matches 3.
        foreach (var plate in plates)
        foreach (var topping in toppings)
            if (
                plate.activeFood is { } food
                && food.IngredientIds[0] == dish.ingredientIds[0]
                && food.FoodId + topping.foodId == dish.foodId
            )
                return topping;
        return null;
    }

    Node? StepTowards(int baseId)
    {
        // With every plate taken, a new base would have nowhere to go.
        if (!plates.Exists(static plate => plate.activeFood is null))
            return null;
        // Cooked food comes first, then the tray if a station stands ready to cook, and last a
        // burned station, which has to be cleared. Without a ready station the tray is skipped.
        return StationOf(baseId, MachineStates.Completed)
            ?? (StationOf(baseId, MachineStates.Standby) is null ? null : HolderOf(baseId))
            ?? StationOf(baseId, MachineStates.Burned);
    }

    Node? StationOf(int foodId, MachineStates state)
    {
        foreach (var machine in machines)
            if (machine.foodId == foodId && machine.state == state)
                return machine;
        return null;
    }

    /// <summary>
    /// A hidden tray counts as absent, both here and for WantedStation.
    /// </summary>
    Node? HolderOf(int foodId)
    {
        foreach (var holder in lstHolder)
            if (holder.id == foodId && holder.IsShown)
                return holder;
        return null;
    }
}
