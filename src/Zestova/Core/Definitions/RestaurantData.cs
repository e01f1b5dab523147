/*
 * Describes one restaurant and answers questions about its stations and ingredients by id. Most
 * queries find the part and forward to its accessors, which read the player's owned upgrade level
 * from DataController, so the answers change as upgrades are bought. The recommendations walk the
 * upgrade path in its written order and take the first step not yet reached. Validate checks the
 * record on its own, while RequireParts checks it against a kitchen.
 */
namespace Zestova.Core.Definitions;

/// <summary>A restaurant with its stations and ingredients. Queries by id expect one of its own.</summary>
public sealed class RestaurantData : IConfigRecord
{
    /// <summary>What the recommendations answer when nothing is left to recommend.</summary>
    public const int NoUpgrade = -1;

    public int id;
    public string restaurantName = "Breakfast Cafe";
    public string sceneName = "Restaurant1";
    public int keyRequired = 15;

    /// <summary>The recommended upgrades in order, as id "_" level, joined by "-": 1500_2-1090_3.</summary>
    public string shopUpgradeProgress = "";

    /// <summary>The last level of each segment of the level list.</summary>
    public int[] levelProgressLock = [];
    public IngredientData[] ingredients = [];
    public MachineData[] machines = [];

    /// <summary>
    /// Validate makes the list non-empty and ascending, so its last entry is the highest level:
    /// [10, 20, 40] gives 40. An empty list would throw here.
    /// </summary>
    public int LevelCount => levelProgressLock[^1];

    /// <summary>
    /// Null for an unknown id, where Machine throws. If two stations share an id, the first one
    /// answers.
    /// </summary>
    public MachineData? GetMachine(int machineId)
    {
        foreach (var machine in machines)
            if (machine.id == machineId)
                return machine;
        return null;
    }

    public IngredientData? GetIngredient(int ingredientId)
    {
        foreach (var ingredient in ingredients)
            if (ingredient.id == ingredientId)
                return ingredient;
        return null;
    }

    /// <summary>
    /// Also decides whether an upgrade id means a station or an ingredient; an id found in both
    /// lists counts as a station.
    /// </summary>
    public bool IsMachineId(int machineId) => GetMachine(machineId) is not null;

    public bool IsMachineUnlocked(int machineId, int levelNumber) => Machine(machineId).IsUnlocked(levelNumber);

    public string GetMachineName(int machineId) => Machine(machineId).machineName;

    public float GetWorkTime(int machineId) => Machine(machineId).WorkTime;

    public float GetNextLevelWorkTime(int machineId) => Machine(machineId).NextLevelWorkTime;

    public int GetMachineUpgradeCost(int machineId) => Machine(machineId).UpgradePrice;

    public int GetMachineUpgradeExp(int machineId) => Machine(machineId).RewardExp;

    public int GetMachineCount(int machineId) => Machine(machineId).MachineCount;

    public int GetNextLevelMachineCount(int machineId) => Machine(machineId).NextLevelMachineCount;

    public bool IsIngredientUnlocked(int ingredientId, int levelNumber) =>
        Ingredient(ingredientId).IsUnlocked(levelNumber);

    public string GetIngredientName(int ingredientId) => Ingredient(ingredientId).ingredientName;

    public int GetCurrentIngredientValue(int ingredientId) => Ingredient(ingredientId).Gold;

    public int GetUpgradeIngredientValue(int ingredientId) => Ingredient(ingredientId).GetUpgradedGoldValue();

    public int GetIngredientUpgradeCost(int ingredientId) => Ingredient(ingredientId).UpgradePrice;

    public int GetIngredientUpgradeExp(int ingredientId) => Ingredient(ingredientId).RewardExp;

    public int GetRecommendUpgradeId() => UpgradesToBuy().FirstOrDefault(NoUpgrade);

    public int GetRecommendMachineUpgradeId() => UpgradesToBuy().FirstOrDefault(IsMachineId, NoUpgrade);

    public int GetRecommendIngredientUpgradeId() =>
        UpgradesToBuy().FirstOrDefault(upgrade => !IsMachineId(upgrade), NoUpgrade);

    public void Validate()
    {
        Require.Present(restaurantName);
        Require.Present(sceneName);
        Require.Present(shopUpgradeProgress);
        Require.That(keyRequired >= 0, "keyRequired is below zero");
        Require.Entries(levelProgressLock, 1, last => last > 0);
        // Distinct drops repeats and Order sorts, so both [10, 10, 20] and [20, 10] differ from
        // the original and fail.
        Require.That(
            levelProgressLock.Distinct().Order().SequenceEqual(levelProgressLock),
            "levelProgressLock must ascend"
        );
        Require.Records(ingredients, 1);
        Require.Records(machines, 1);
        // Runs after the two record checks, which reject null entries that the lookups by id would
        // trip over. An empty path has no steps and passes.
        foreach (var (upgrade, _) in UpgradePath())
            Require.That(
                IsMachineId(upgrade) || GetIngredient(upgrade) is not null,
                $"shopUpgradeProgress names the unknown id {upgrade}"
            );
    }

    /// <summary>Every station, plate and ingredient of its kitchen is one of this restaurant's.</summary>
    public void RequireParts(KitchenData kitchen)
    {
        foreach (var line in kitchen.Lines)
        {
            // The ids are widened to nullable so that a line without plates can append null, which
            // the test below lets through.
            foreach (var station in line.Stations.Select(station => (int?)station.Id).Append(line.Plates?.Id))
                Require.That(station is not { } id || IsMachineId(id), $"it has no station {station} of its kitchen");
            foreach (var ingredient in line.Ingredients.Keys)
                Require.That(
                    GetIngredient(ingredient) is not null,
                    $"it has no ingredient {ingredient} of its kitchen"
                );
        }
    }

    /// <summary>
    /// Empty pieces are dropped, so the default empty text gives no steps. The text is parsed anew
    /// on each enumeration.
    /// </summary>
    public IEnumerable<(int Id, int Level)> UpgradePath() =>
        shopUpgradeProgress.Split('-', StringSplitOptions.RemoveEmptyEntries).Select(ToolHelper.ParsePair);

    /// <summary>
    /// With 1500_2-1090_3, owning 1500 at level 2 and 1090 at level 1 leaves only 1090. An id
    /// listed for several levels can come up more than once.
    /// </summary>
    IEnumerable<int> UpgradesToBuy() =>
        UpgradePath().Where(step => OwnedLevel(step.Id) < step.Level).Select(step => step.Id);

    /// <summary>
    /// Stations and ingredients keep their levels in separate stores, so the kind is settled first.
    /// An id that is not a station is taken for an ingredient, which Validate has confirmed for
    /// each step of the path.
    /// </summary>
    int OwnedLevel(int upgrade) =>
        IsMachineId(upgrade)
            ? DataController.Instance.GetMachineLevel(upgrade)
            : DataController.Instance.GetIngredientLevel(upgrade);

    /// <summary>
    /// For callers that need the station to exist: an unknown id throws with the restaurant's name
    /// instead of returning null.
    /// </summary>
    public MachineData Machine(int machineId) =>
        GetMachine(machineId) ?? throw new KeyNotFoundException($"{restaurantName} has no station {machineId}.");

    public IngredientData Ingredient(int ingredientId) =>
        GetIngredient(ingredientId)
        ?? throw new KeyNotFoundException($"{restaurantName} has no ingredient {ingredientId}.");
}
