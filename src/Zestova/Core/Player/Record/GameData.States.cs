/*
 * Reads and changes the record's per-level, per-upgrade and per-booster entries, looked up by key,
 * and its array of restaurant rewards. Level lookups go through a dictionary that FindLevel
 * rebuilds and AddLevel extends, while upgrades and boosters are found by scanning their lists.
 * Absent entries differ by kind: reading a level adds it, whereas reading an upgrade or booster
 * only returns a default.
 */
namespace Zestova.Core.Player.Record;

// Levels, upgrades, boosters and restaurant rewards. Nothing here saves.
public sealed partial class GameData
{
    // Counting keys reads every level, so levels are indexed; the index follows the list when that is replaced.
    readonly Dictionary<(int Chapter, int Id), LevelState> levelIndex = [];
    List<LevelState>? indexedLevels;

    /// <summary>How often the level has been won, 0 to 3.</summary>
    public int GetLevelState(int chapter, int levelId) =>
        (FindLevel(chapter, levelId) ?? AddLevel(chapter, levelId)).level;

    public void SetLevelState(int chapter, int levelId, int value)
    {
        var state = FindLevel(chapter, levelId);
        if (state is null)
        {
            App.Current.Log.Warning("Cant find this level state. Init a new one");
            state = AddLevel(chapter, levelId);
        }
        state.level = Math.Min(LevelData.Stages, value);
    }

    /// <summary>
    /// A station without an entry reads as level 1, and the read adds nothing.
    /// </summary>
    public int GetMachineState(int machineId) => FindUpgrade(machineStates, machineId)?.level ?? 1;

    public void SetMachineState(int machineId, int level)
    {
        if (!SetUpgrade(machineStates, machineId, level))
            App.Current.Log.Error("Cant find this machine, init a new one");
    }

    public int GetIngredientState(int ingredientId) => FindUpgrade(ingredientStates, ingredientId)?.level ?? 1;

    public void SetIngredientState(int ingredientId, int level)
    {
        if (!SetUpgrade(ingredientStates, ingredientId, level))
            App.Current.Log.Warning("Cant find this ingredient. init a new one");
    }

    public int GetItemQuantity(ItemType itemId) => FindItem(itemId)?.quantity ?? 0;

    public void AddItem(ItemType itemId, int amount)
    {
        // The entry is created with quantity 0 first; the amount itself goes through
        // ChangeBalance, not straight into the field.
        if (FindItem(itemId) is null)
            itemStates.Add(new() { id = itemId });
        ChangeBalance(Balance.Booster(itemId), amount);
    }

    public void UseItem(ItemType itemId, int amount)
    {
        if (FindItem(itemId) is not null)
            ChangeBalance(Balance.Booster(itemId), -amount);
    }

    /// <summary>
    /// A booster without an entry reads as already claimed, so no free gift shows as open for it.
    /// </summary>
    public bool HasClaimFree(ItemType itemId) => FindItem(itemId)?.hasClaimFree ?? true;

    public void ClaimFree(ItemType itemId) => FindItem(itemId)?.hasClaimFree = true;

    public bool HasRestaurantRewarded(int chapterId) => restaurantRewardRecords.ElementAtOrDefault(chapterId - 1) == 1;

    public void SetRestaurantRewarded(int chapterId)
    {
        // Chapter 1 sits at index 0, so ids start at 1. Chapter 3 on an empty array grows it to
        // three entries: 0, 0, 1.
        if (restaurantRewardRecords.Length < chapterId)
            Array.Resize(ref restaurantRewardRecords, chapterId);
        restaurantRewardRecords[chapterId - 1] = 1;
    }

    static (int, int) KeyOf(LevelState state) => (state.chapterId, state.id);

    LevelState? FindLevel(int chapter, int levelId)
    {
        // Compares list references, not contents: an entry added to the same list elsewhere stays
        // unknown to the index, so additions belong in AddLevel. Where two entries share a key,
        // TryAdd keeps the first.
        if (indexedLevels != levelStates)
        {
            indexedLevels = levelStates;
            levelIndex.Clear();
            foreach (var state in levelStates)
                levelIndex.TryAdd(KeyOf(state), state);
        }
        return levelIndex.GetValueOrDefault((chapter, levelId));
    }

    /// <summary>
    /// Call only after FindLevel returned null, or the list gets a second entry for the key. It
    /// grows levelStates, so a loop over that list must not reach it, even through GetLevelState.
    /// </summary>
    LevelState AddLevel(int chapter, int levelId)
    {
        var state = new LevelState { chapterId = chapter, id = levelId };
        levelStates.Add(state);
        return levelIndex[KeyOf(state)] = state;
    }

    ItemState? FindItem(ItemType itemId) => itemStates.Find(state => state.id == itemId);

    static T? FindUpgrade<T>(List<T> states, int id)
        where T : UpgradeState
    {
        foreach (var state in states)
            if (state.id == id)
                return state;
        return null;
    }

    /// <summary>False when the state had to be added.</summary>
    static bool SetUpgrade<T>(List<T> states, int id, int level)
        where T : UpgradeState, new()
    {
        var state = FindUpgrade(states, id);
        if (state is null)
            states.Add(new T { id = id, level = level });
        else
            state.level = Math.Min(Upgrade.MaxLevel, level);
        // The local still holds the lookup's outcome, so it is null even after the Add above.
        return state is not null;
    }
}
