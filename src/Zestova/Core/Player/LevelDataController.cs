namespace Zestova.Core.Player;

/// <summary>Carries a level and its chosen boosters from the menu into the kitchen, and its result back.</summary>
public sealed class LevelDataController : Singleton<LevelDataController>
{
    /// <summary>The boosters that last for a level, in the order in which they unlock.</summary>
    public static readonly IReadOnlyList<ItemType> Boosters =
    [
        ItemType.Double_Coin,
        ItemType.Anti_OverCook,
        ItemType.Instant_Cook,
        ItemType.AutoServe,
    ];

    /// <summary>What a key box may hold.</summary>
    static readonly ItemType[] itemArray =
    [
        ItemType.Anti_OverCook,
        ItemType.Double_Coin,
        ItemType.Instant_Cook,
        ItemType.AutoServe,
        ItemType.Add_Customers,
        ItemType.Add_Seconds,
        ItemType.Second_Chance,
        ItemType.Pudding,
        ItemType.IceCream,
    ];

    /// <summary>The level being started or played.</summary>
    public LevelData currentLevel = new();

    /// <summary>The level just won, until the menu has credited it and its <see cref="collectedGold"/>.</summary>
    public LevelData? lastestPassedLevel;
    public int collectedGold;
    public LevelData? lastestLoseLevel;
    public PlayedLevelData? playedLevelData;

    /// <summary>The boosters chosen for the next level. One may be listed more than once.</summary>
    public readonly List<ItemType> items = [];

    /// <summary>What the level about to open was paid with, until its first customers are on their way.</summary>
    readonly List<ItemType> unstartedBoosters = [];
    int unstartedEnergy;

    readonly Dictionary<(int Chapter, int Id), LevelData> levelsData = [];

    static FirebaseServiceController Config => FirebaseServiceController.Instance;

    public void LoadLevel(int chapter, int levelId) => currentLevel = GetLevelData(chapter, levelId);

    public LevelData GetLevelData(int chapter, int levelId)
    {
        if (!levelsData.TryGetValue((chapter, levelId), out var level))
            levelsData[(chapter, levelId)] = level = Config.GetLevelData(chapter, levelId)
                ?? throw Missing(chapter, levelId);
        return level;
    }

    public LevelData GetEventLevelData(int chapter, int levelId) =>
        Config.GetEventLevelData(chapter, levelId) ?? throw Missing(chapter, levelId);

    /// <summary>The levels that ship with the game, in playing order.</summary>
    public LevelData[] LoadAllLevels() => LoadAll(FirebaseServiceController.LevelsFolder);

    public LevelData[] LoadAllEventsLevels() => LoadAll(FirebaseServiceController.EventLevelsFolder);

    /// <summary>The last win has been shown and credited, and nothing more is to follow from it.</summary>
    public void ForgetWin() => (lastestPassedLevel, collectedGold) = (null, 0);

    public void AddItem(ItemType id) => items.Add(id);

    public void RemoveItem(ItemType id) => items.Remove(id);

    public bool CheckItemActive(ItemType id) => items.Contains(id);

    public void ConsumeItems() => items.Clear();

    /// <summary>Notes what a start cost, to give it back if the level never begins.</summary>
    public void PaidForStart(bool isEnergyTaken, IEnumerable<ItemType> boosters)
    {
        OnLevelBegun();
        unstartedEnergy = isEnergyTaken ? 1 : 0;
        unstartedBoosters.AddRange(boosters);
    }

    /// <summary>The level has begun, and what it cost is spent.</summary>
    public void OnLevelBegun()
    {
        unstartedEnergy = 0;
        unstartedBoosters.Clear();
    }

    /// <summary>Gives back the energy and boosters of a start that came to nothing.</summary>
    public void RefundUnstarted()
    {
        if (unstartedEnergy == 0 && unstartedBoosters.Count == 0)
            return;
        var data = DataController.Instance;
        data.Energy += unstartedEnergy;
        foreach (var booster in unstartedBoosters)
            data.AddItem(booster, 1);
        // The start's spending may have gone up to the cloud already, so what comes back goes up too.
        data.SaveData(postData: true);
        OnLevelBegun();
    }

    public ItemType GetItemRandom() => App.Random.Pick(itemArray);

    /// <summary>The unlocked booster that suits the current level best, or <see cref="ItemType.None"/>.</summary>
    public ItemType GetRecommendItemId()
    {
        var data = DataController.Instance;
        if (currentLevel.ObjectiveType == Objective.Gold && data.IsItemUnlocked(ItemType.Double_Coin))
            return ItemType.Double_Coin;
        if (currentLevel.ConditionType == Condition.NoBurning && data.IsItemUnlocked(ItemType.Anti_OverCook))
            return ItemType.Anti_OverCook;
        return ItemType.None;
    }

    static LevelData[] LoadAll(string folder) =>
        [.. Config.ReadAllBuiltIn<LevelData>(folder).OrderBy(level => (level.chapter, level.id))];

    static KeyNotFoundException Missing(int chapter, int levelId) => new($"There is no level_{chapter}_{levelId}.");
}
