namespace Zestova.Playtest.Bot;

/// <summary>
/// One player's way through one restaurant, without the menus: the wins so far, the gold that they paid and the
/// upgrades that it bought. It starts with an empty purse, and every level is played at the hardest tier.
/// </summary>
public sealed class Career
{
    public static readonly int[] Chapters =
    [
        .. Enumerable.Range(1, DataController.MAX_RESTAURANT),
        EventDataController.Festival,
        EventDataController.Moonlight,
    ];

    /// <summary>Nobody shops in the Breakfast Cafe before the lesson that comes with this level.</summary>
    public const int FirstUpgradeLesson = 4;

    const int WinsInAStreak = 5;

    readonly TestGame game;

    public Career(TestGame game, int chapter)
    {
        this.game = game.Data.IsLoaded ? game : game.LoadPlayer();
        game.Data.currentChapter = EventDataController.Instance.currentChapter = chapter;
        IsEvent = chapter >= EventDataController.Festival;
        Restaurant = IsEvent ? EventDataController.Instance.CurrentRestaurant : game.Data.CurrentRestaurant;
        Kitchen = KitchenData.For(chapter);
    }

    public bool IsEvent { get; }
    public RestaurantData Restaurant { get; }
    public KitchenData Kitchen { get; }
    public int Earned { get; private set; }
    public int Spent { get; private set; }

    public IEnumerable<int> LevelIds => Enumerable.Range(1, Restaurant.LevelCount);

    GameData Record => IsEvent ? EventDataController.Instance.GetGameData() : game.Data.GetGameData();

    public LevelData LevelOf(int id) =>
        IsEvent
            ? LevelDataController.Instance.GetEventLevelData(Restaurant.id, id)
            : LevelDataController.Instance.GetLevelData(Restaurant.id, id);

    public List<FoodBaseScriptableObject> DishesAt(int levelId) =>
        [.. Kitchen.Dishes.Where(dish => dish.ingredientIds.All(id => Restaurant.IsIngredientUnlocked(id, levelId)))];

    public bool HasLesson(int levelId) =>
        TestGame.Tutorials.Any(lesson => (lesson.Chapter, lesson.Level) == (Restaurant.id, levelId));

    public bool BringsLine(int levelId) =>
        Kitchen.Lines.Any(line => Restaurant.Machine(line.Stations[0].Id).unlock == levelId);

    public bool CanBurn(int levelId) =>
        Kitchen
            .Lines.SelectMany(line => line.Stations)
            .Any(station => station.CanBurn && Restaurant.IsMachineUnlocked(station.Id, levelId));

    /// <summary>Every stage in playing order: first those that the keys need, then a pass through the levels for each further star.</summary>
    public IEnumerable<(int LevelId, int Stage)> Route(Func<int, int> keyOf) =>
        from stage in Enumerable.Range(0, IsEvent ? 1 : LevelData.Stages)
        from id in LevelIds
        orderby stage < keyOf(id) ? 0 : stage, id, stage
        select (id, stage);

    /// <summary>Plays a level at the stage reached in it. The result counts only once it is given to <see cref="Pass"/>.</summary>
    public LevelResult Play(LevelData level, Player player) => Enter(level).PlayLevel(player);

    public TestGame Enter(LevelData level)
    {
        // The tier is earned in the campaign, and follows the player into the event restaurants.
        for (var win = 0; win < WinsInAStreak; win++)
            game.Data.GetGameData().SaveGameResult(isWin: true, isUseItem: false);
        return game.EnterLevel(level);
    }

    /// <summary>Moves a level on to its next stage, and pockets the gold.</summary>
    public void Pass(int levelId, int gold = 0)
    {
        Record.SetLevelState(Restaurant.id, levelId, Record.GetLevelState(Restaurant.id, levelId) + 1);
        Earned += gold;
    }

    /// <summary>Buys the recommended upgrades in order, saving up for one that is too dear and passing over those still locked.</summary>
    public void Shop(int nextLevel)
    {
        if (IsEvent || (Restaurant.id == 1 && nextLevel < FirstUpgradeLesson))
            return;
        foreach (
            var (id, level) in Restaurant
                .UpgradePath()
                .Where(step => LevelOfUpgrade(step.Id) < step.Level && IsUnlocked(step.Id, nextLevel))
        )
        {
            var price = Restaurant.IsMachineId(id)
                ? Restaurant.GetMachineUpgradeCost(id)
                : Restaurant.GetIngredientUpgradeCost(id);
            if (price > Earned - Spent)
                return;
            Spent += price;
            SetUpgrade(id, level);
        }
    }

    /// <summary>What all the upgrades cost that are on offer by a level.</summary>
    public int PriceOfUpgrades(int levelId) =>
        Restaurant.machines.Where(machine => machine.IsUnlocked(levelId)).Sum(machine => machine.upgradePrices.Sum())
        + Restaurant
            .ingredients.Where(ingredient => ingredient.IsUnlocked(levelId))
            .Sum(ingredient => ingredient.upgradePrices.Sum());

    /// <summary>Sets every station and ingredient to an upgrade level, for nothing.</summary>
    public void Equip(int level)
    {
        foreach (
            var id in Restaurant
                .machines.Select(machine => machine.id)
                .Concat(Restaurant.ingredients.Select(ingredient => ingredient.id))
        )
            SetUpgrade(id, level);
    }

    int LevelOfUpgrade(int id) =>
        Restaurant.IsMachineId(id) ? Record.GetMachineState(id) : Record.GetIngredientState(id);

    bool IsUnlocked(int id, int levelId) =>
        Restaurant.IsMachineId(id)
            ? game.Data.IsMachineUnlocked(id, levelId)
            : game.Data.IsIngredientUnlocked(id, levelId);

    void SetUpgrade(int id, int level)
    {
        if (Restaurant.IsMachineId(id))
            Record.SetMachineState(id, level);
        else
            Record.SetIngredientState(id, level);
    }
}
