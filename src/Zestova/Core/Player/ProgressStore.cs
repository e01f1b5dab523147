namespace Zestova.Core.Player;

/// <summary>
/// The level, key and kitchen questions that are answered from a <see cref="GameData"/> and its
/// restaurants' definitions. The main game is one such store and the event restaurants are another.
/// </summary>
public abstract class ProgressStore<TSelf> : Singleton<TSelf>, IKitchenProgress
    where TSelf : ProgressStore<TSelf>
{
    public const int NoChapter = -1;

    const int LevelsOfUnknownRestaurant = 10;

    /// <summary>The restaurant being played or looked at, if any. Station and ingredient queries are about this one.</summary>
    public int currentChapter = NoChapter;

    protected GameData? gameData;
    protected RestaurantData[] restaurantDatas = [];

    public bool IsLoaded => gameData is not null;

    public IReadOnlyList<RestaurantData> Restaurants => restaurantDatas;

    public RestaurantData CurrentRestaurant => Restaurant(currentChapter);

    protected GameData Record =>
        gameData ?? throw new InvalidOperationException($"{GetType().Name} has not loaded its record yet.");

    public GameData GetGameData() => Record;

    public RestaurantData? GetRestaurantById(int id)
    {
        foreach (var restaurant in restaurantDatas)
            if (restaurant.id == id)
                return restaurant;
        return null;
    }

    public Phrase GetRestaurantName(int chapter) => Phrase.Translated(GetRestaurantById(chapter)?.restaurantName ?? "");

    public string? GetGamePlayScene(int chapter) => GetRestaurantById(chapter)?.sceneName;

    public int[] GetLevelProgressUnlock(int chapter) => Restaurant(chapter).levelProgressLock;

    public int GetTotalLevelsPerRestaurant(int chapter) =>
        GetRestaurantById(chapter)?.LevelCount ?? LevelsOfUnknownRestaurant;

    /// <summary>How often the level has been won, 0 to 3.</summary>
    public int GetLevelState(int chapter, int levelId) => Record.GetLevelState(chapter, levelId);

    public virtual void SetLevelState(int chapter, int levelId, int value) =>
        Record.SetLevelState(chapter, levelId, value);

    /// <summary>The highest level that has been won, or 1.</summary>
    public int GetHighestLevel(int chapter)
    {
        var level = GetTotalLevelsPerRestaurant(chapter);
        while (level > 1 && GetLevelState(chapter, level) <= 0)
            level--;
        return level;
    }

    /// <summary>The next level of the current pass through the restaurant: the first won no more often than the last.</summary>
    public int GetNextLevel(int chapter)
    {
        var passes = GetLevelState(chapter, GetTotalLevelsPerRestaurant(chapter));
        var level = 1;
        while (GetLevelState(chapter, level) > passes)
            level++;
        return level;
    }

    /// <summary>The first level that still holds its key, or else the next level.</summary>
    public int GetFocusKeyLevel(int chapter) =>
        LevelsOf(chapter).FirstOrDefault(level => !HasKey(chapter, level), GetNextLevel(chapter));

    public int GetRestaurantKeyGranted(int chapterId) => LevelsOf(chapterId).Count(level => HasKey(chapterId, level));

    public virtual int GetTotalKeyGranted() =>
        restaurantDatas.Sum(restaurant => GetRestaurantKeyGranted(restaurant.id));

    public int GetMachineLevel(int machineId) => Record.GetMachineState(machineId);

    public virtual void SetMachineLevel(int machineId, int level) => Record.SetMachineState(machineId, level);

    public string GetMachineName(int machineId) => CurrentRestaurant.GetMachineName(machineId);

    public virtual int GetMachineCount(int machineId) => CurrentRestaurant.GetMachineCount(machineId);

    public virtual float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false) =>
        CurrentRestaurant.GetWorkTime(machineId);

    public bool IsMachineUnlocked(int machineId, int currentLevel) =>
        CurrentRestaurant.IsMachineUnlocked(machineId, LevelReached(currentLevel));

    public int GetIngredientLevel(int ingredientId) => Record.GetIngredientState(ingredientId);

    public string GetIngredientName(int ingredientId) => CurrentRestaurant.GetIngredientName(ingredientId);

    public virtual int GetIngredientValue(int ingredientId) =>
        CurrentRestaurant.GetCurrentIngredientValue(ingredientId);

    public bool IsIngredientUnlocked(int ingredientId, int currentLevel) =>
        CurrentRestaurant.IsIngredientUnlocked(ingredientId, LevelReached(currentLevel));

    public virtual int GetFoodValue(IEnumerable<int> ingredientIds) => ingredientIds.Sum(GetIngredientValue);

    /// <summary>The definition of a level of one of this store's restaurants.</summary>
    protected abstract LevelData LevelDefinition(int chapter, int levelId);

    /// <summary>The restaurants numbered from <paramref name="first"/> up to the first that is missing.</summary>
    protected static RestaurantData[] ReadRestaurants(int first, Func<int, RestaurantData?> read)
    {
        List<RestaurantData> restaurants = [];
        while (read(first + restaurants.Count) is { } restaurant)
            restaurants.Add(restaurant);
        return [.. restaurants];
    }

    RestaurantData Restaurant(int id) =>
        GetRestaurantById(id) ?? throw new KeyNotFoundException($"There is no restaurant {id}.");

    IEnumerable<int> LevelsOf(int chapter) => Enumerable.Range(1, GetTotalLevelsPerRestaurant(chapter));

    // A level never won holds its key whatever its definition says, which spares reading most of them.
    bool HasKey(int chapter, int levelId) =>
        GetLevelState(chapter, levelId) is > 0 and var wins && wins >= LevelDefinition(chapter, levelId).key;

    /// <summary>The level that unlocks are measured by: past the last one once the first pass is over.</summary>
    int LevelReached(int currentLevel)
    {
        var highest = GetHighestLevel(currentChapter);
        if (highest > 1 && highest >= GetNextLevel(currentChapter))
            highest = GetTotalLevelsPerRestaurant(currentChapter) + 1;
        return Math.Max(highest, currentLevel);
    }
}
