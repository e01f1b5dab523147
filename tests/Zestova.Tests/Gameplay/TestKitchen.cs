/*
 * Runs a kitchen on its own inside a test game, with the test standing in as its host. The
 * constructor loads a player, unloads the active scene, sets the chapter and the machine levels,
 * and only then builds the kitchen, which reports back through the IKitchenHost methods. A test
 * puts orders into Wanted by hand; served food moves from there to Served, while burned and thrown
 * food is just recorded.
 */
namespace Zestova.Tests.Gameplay;

/// <summary>A kitchen with no level around it: the test says what is wanted, and reads what came out.</summary>
sealed class TestKitchen : IKitchenHost, IDisposable
{
    public TestKitchen(int chapter, int upgrade = 1, Condition condition = Condition.None, params ItemType[] boosters)
        : this(chapter, kitchen => kitchen, upgrade, condition, boosters) { }

    /// <param name="reshape">Changes the restaurant's kitchen before it is laid out.</param>
    public TestKitchen(
        int chapter,
        Func<KitchenData, KitchenData> reshape,
        int upgrade = 1,
        Condition condition = Condition.None,
        params ItemType[] boosters
    )
    {
        Game = new TestGame().LoadPlayer();
        Game.App.Scenes.Unload(Game.App.Scenes.Active);
        var events = EventDataController.Instance;
        // Both controllers are told the chapter, whichever of them supplies the restaurant and the
        // progress below.
        Game.Data.currentChapter = events.currentChapter = chapter;
        var isEvent = chapter >= EventDataController.Festival;
        foreach (var machine in (isEvent ? events.CurrentRestaurant : Game.Data.CurrentRestaurant).machines)
            if (isEvent)
                events.SetMachineLevel(machine.id, upgrade);
            else
                Game.Data.SetMachineLevel(machine.id, upgrade);
        IKitchenProgress progress = isEvent ? events : Game.Data;
        // The one condition fills all three slots of the level.
        LevelDataController.Instance.currentLevel = new LevelData { conditionType = [condition, condition, condition] };
        LevelDataController.Instance.items.AddRange(boosters);
        Kitchen = Game.App.Scenes.Persistent.Add(
            new Kitchen(reshape(KitchenData.For(chapter)), progress, levelId: 99, this)
        );
        Game.Step();
    }

    public TestGame Game { get; }
    public Kitchen Kitchen { get; }
    public List<int> Wanted { get; } = [];
    public List<int> Served { get; } = [];
    public List<int> Burned { get; } = [];
    public List<int> Thrown { get; } = [];
    public int BurnViolations { get; private set; }

    public bool isPlaying => true;

    /// <summary>
    /// Compares the exact runtime type name, so a subclass is not found under its base's name, and
    /// a kitchen without such a machine throws.
    /// </summary>
    public Machine First(string machineClass) =>
        Kitchen.Lines.SelectMany(line => line.Machines).First(machine => machine.GetType().Name == machineClass);

    /// <summary>Taps the holder of a machine's food, and waits until that is cooked.</summary>
    public TestGame Cook(Machine machine) =>
        Game.Tap(machine.Line.Holders.First(holder => holder.foodId == machine.foodId))
            .Wait(machine.workDuration + 0.2f);

    /// <summary>
    /// Asking does not use the order up; that happens in ServeFood.
    /// </summary>
    public bool CheckFood(int foodId) => Wanted.Contains(foodId);

    public void ServeFood(Food food)
    {
        // Remove takes out one entry and returns false if there is none, so two equal orders need
        // two entries and unwanted food fails the test at once.
        Assert.True(Wanted.Remove(food.FoodId));
        Served.Add(food.FoodId);
    }

    public void OnFoodBurned(int foodId) => Burned.Add(foodId);

    public void SendMessageBurnedViolate(Vector2 position) => BurnViolations++;

    public void OnPlayerThrowFood(int id) => Thrown.Add(id);

    public void Dispose() => Game.Dispose();
}
