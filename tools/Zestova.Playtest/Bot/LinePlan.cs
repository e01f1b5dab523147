namespace Zestova.Playtest.Bot;

/// <summary>One look at one line of a kitchen: which food is meant for which order, and the taps that would bring them on.</summary>
sealed class LinePlan
{
    /// <summary>Food this many seconds from burning comes before everything else.</summary>
    const float AboutToBurn = 4;

    /// <summary>Seconds that serving takes, beyond the cooking.</summary>
    const float ServingTime = 1.5f;

    readonly KitchenLine line;

    /// <summary>The plates and machines whose food is meant for an order.</summary>
    readonly Dictionary<Node, Order> promised = [];

    /// <summary>The orders that no food is meant for yet, the least patient first.</summary>
    readonly List<Order> open;

    public LinePlan(KitchenLine line, List<Order> orders)
    {
        this.line = line;
        open = orders.FindAll(order => line.Data.Ingredients.ContainsKey(order.Dish.ingredientIds[0]));
        foreach (var machine in line.Machines.OrderBy(machine => machine.state == MachineStates.Working))
            Promise(machine, order => order.Dish.foodId == DishIn(machine));
        foreach (var plate in line.Plates)
            Promise(plate, order => order.Dish.foodId == plate.activeFood?.FoodId);
        foreach (var plate in line.Plates.OrderByDescending(plate => plate.activeFood?.IngredientIds.Count))
            Promise(plate, order => order.CanBeMadeFrom(plate.activeFood));
    }

    bool MayThrow => line.Kitchen.Condition != Condition.NoThrowing;

    /// <summary>Whether dishes go from the cookers straight to the customers, and so have nowhere safe to wait.</summary>
    bool CooksToOrder => line.Machines[0] is ServingCooker or PizzaMachine;

    /// <summary>Whether a double tap throws away a ready dish; the event oven keeps one until it is served or burns.</summary>
    bool ThrowsAwayReady(Machine machine) => CooksToOrder && machine is not PizzaMachine;

    Machine? FreeMachine => Array.Find(line.Machines, machine => machine.state == MachineStates.Standby);

    public IEnumerable<Move> Moves() =>
        promised
            .SelectMany(promise => BringOn(promise.Key, promise.Value))
            .Concat(CooksToOrder ? CookToOrder() : KeepPlatesFilled())
            .Concat(MayThrow ? ClearUp() : []);

    /// <summary>The dish that a machine has, or is making, to hand straight to a customer.</summary>
    static int? DishIn(Machine machine) =>
        machine switch
        {
            WineMachine wine => wine.Glasses > 0 ? wine.foodId : null,
            { state: MachineStates.Standby or MachineStates.Burned } => null,
            ServingCooker cooker => cooker.CookingId,
            PizzaMachine or WaterMachine => machine.foodId,
            _ => null,
        };

    static bool IsAboutToBurn(Machine machine) =>
        machine is BurnCooker { state: MachineStates.Completed, timeRemain: < AboutToBurn };

    void Promise(Node holder, Predicate<Order> suits)
    {
        if (open.FindIndex(suits) is >= 0 and var index && promised.TryAdd(holder, open[index]))
            open.RemoveAt(index);
    }

    IEnumerable<Move> BringOn(Node holder, Order order) =>
        holder switch
        {
            Plate plate when plate.activeFood?.FoodId != order.Dish.foodId => Dress(plate, order),
            PizzaPlateController => IsWorthCooking(order) ? [new(Chore.Cook, holder, order.SecondsLeft)] : [],
            Machine { state: MachineStates.Working } and not WineMachine => [],
            _ => [new(Chore.Serve, holder, order.SecondsLeft)],
        };

    /// <summary>A topping lands on the first plate that takes it, so a plate further along has to wait its turn.</summary>
    IEnumerable<Move> Dress(Plate plate, Order order)
    {
        foreach (var tray in line.Toppings.Where(tray => order.Takes(tray.foodId) && Takes(plate, tray.foodId)))
        {
            var first = line.Plates.First(other => Takes(other, tray.foodId));
            if (first == plate)
                yield return new(Chore.Dress, tray, order.SecondsLeft);
            else if (promised.ContainsKey(first))
                continue;
            else if (order.CanBeMadeFrom(first.activeFood) || !MayThrow)
                yield return new(Chore.Dress, tray);
            else
                yield return new(Chore.ThrowAway, first, order.SecondsLeft);
        }
    }

    IEnumerable<Move> CookToOrder() =>
        from order in open.Where(IsWorthCooking)
        from holder in line.Holders.OfType<IngredientHolder>()
        where holder.foodId == order.Dish.foodId
        select new Move(Chore.Cook, holder, order.SecondsLeft);

    bool IsWorthCooking(Order order) => order.SecondsLeft > FreeMachine?.workDuration + ServingTime;

    /// <summary>Cooks ahead, but no more than there will be plates for: the rest would burn.</summary>
    IEnumerable<Move> KeepPlatesFilled()
    {
        var food = line.Machines[0].foodId;
        var waiting = open.Concat(
                promised.Where(promise => Takes(promise.Key as Plate, food)).Select(promise => promise.Value)
            )
            .ToList();
        var secondsLeft = waiting.Select(order => order.SecondsLeft).DefaultIfEmpty(float.MaxValue).Min();

        if (line.FirstEmptyPlate is not null && line.Holders.OfType<BunMachine>().FirstOrDefault() is { } buns)
            yield return new(
                open.Count > 0 || line.Machines.Any(IsReady) ? Chore.DishUp : Chore.StockUp,
                buns,
                secondsLeft
            );

        foreach (var machine in line.Machines.Where(machine => IsReady(machine) && HasPlateFor(machine)))
            yield return new(
                IsAboutToBurn(machine) ? Chore.SaveFromBurning : Chore.DishUp,
                machine,
                secondsLeft + machine.timeRemain
            );

        if (Starter() is not { } starter)
            yield break;
        var cooking = line.Machines.Count(machine => machine.state is MachineStates.Working or MachineStates.Completed);
        var room = line.Plates.Count(plate => plate.IsEmpty || Takes(plate, food));
        var roomSoon = line.Plates.Count(plate => plate.IsEmpty || Takes(plate, food) || promised.ContainsKey(plate));
        if (cooking < waiting.Count && cooking < (FreeMachine is BatchCooker ? room : roomSoon))
            yield return new(Chore.Cook, starter, secondsLeft);
        else if (cooking < room)
            yield return new(Chore.StockUp, starter);
    }

    /// <summary>What to tap to start a run; null if the machines are all busy, or start by themselves.</summary>
    Node? Starter() =>
        FreeMachine switch
        {
            null => null,
            TapCooker cooker => cooker,
            _ => line.Holders.OfType<IngredientHolder>().FirstOrDefault(),
        };

    static bool IsReady(Machine machine) =>
        machine is (BurnCooker or SashimiMachineController) and { state: MachineStates.Completed };

    bool HasPlateFor(Machine machine) =>
        line.Plates.Any(plate => machine is MergeCooker ? Takes(plate, machine.foodId) : plate.IsEmpty);

    static bool Takes(Plate? plate, int ingredientId) => plate?.Takes(ingredientId) == true;

    /// <summary>Throws away what has burned, and what nobody wants once it is in the way.</summary>
    IEnumerable<Move> ClearUp()
    {
        foreach (var machine in line.Machines.Where(machine => !promised.ContainsKey(machine)))
            if (
                machine.state == MachineStates.Burned
                || (ThrowsAwayReady(machine) && IsReady(machine) && IsInTheWay(machine))
            )
                yield return new(Chore.ThrowAway, machine);

        var needsPlate =
            open.Count > 0
            || (!CooksToOrder && line.Machines.Any(machine => IsAboutToBurn(machine) && !HasPlateFor(machine)));
        if (needsPlate && line.FirstEmptyPlate is null && line.Plates.FirstOrDefault(IsLeftOver) is { } leftOver)
            yield return new(Chore.ThrowAway, leftOver);
    }

    bool IsInTheWay(Machine cooker) =>
        IsAboutToBurn(cooker) || (FreeMachine is null && (open.Count > 0 || line.Plates.Any(promised.ContainsKey)));

    bool IsLeftOver(Plate plate) => !promised.ContainsKey(plate) && plate.activeFood?.IngredientIds.Count > 1;
}
