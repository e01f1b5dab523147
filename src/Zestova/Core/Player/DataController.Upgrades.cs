namespace Zestova.Core.Player;

// The current restaurant's upgrades, and what the player tier does to its kitchen.
public sealed partial class DataController
{
    static PlayerTier Tier => PlayerClassifyController.Instance.GetPlayerTier();

    public override float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false)
    {
        var seconds = base.GetMachineWorkTime(machineId);
        return (ignoreNoobMode ? PlayerTier.Normal : Tier) switch
        {
            PlayerTier.Struggling => seconds * 0.7f,
            PlayerTier.Strong => seconds * 1.15f,
            _ => seconds,
        };
    }

    public override int GetFoodValue(IEnumerable<int> ingredientIds)
    {
        var gold = base.GetFoodValue(ingredientIds);
        return Tier == PlayerTier.Struggling ? (int)(gold * 1.5f) : gold;
    }

    public int GetNextLevelMachineCount(int machineId) => CurrentRestaurant.GetNextLevelMachineCount(machineId);

    public float GetMachineNextLevelWorkTime(int machineId) => CurrentRestaurant.GetNextLevelWorkTime(machineId);

    public int GetMachineUpgradeCost(int machineId) => CurrentRestaurant.GetMachineUpgradeCost(machineId);

    /// <summary>The experience that the station's next upgrade gives.</summary>
    public int GetMachineUpgradeExp(int machineId) => CurrentRestaurant.GetMachineUpgradeExp(machineId);

    /// <summary>The stations whose next upgrade the player has the gold for.</summary>
    public List<int> GetAllUpgradeableMachines() =>
        [.. CurrentRestaurant.machines.Where(machine => machine.UpgradePrice <= Gold).Select(machine => machine.id)];

    public void SetIngredientLevel(int ingredientId, int ingredientLevel) =>
        Record.SetIngredientState(ingredientId, ingredientLevel);

    public int GetIngredientUpgradeValue(int ingredientId) => CurrentRestaurant.GetUpgradeIngredientValue(ingredientId);

    public int GetIngredientUpgradeCost(int ingredientId) => CurrentRestaurant.GetIngredientUpgradeCost(ingredientId);

    /// <summary>The experience that the ingredient's next upgrade gives.</summary>
    public int GetIngredientRewardExp(int ingredientId) => CurrentRestaurant.GetIngredientUpgradeExp(ingredientId);

    /// <summary>The ingredients whose next upgrade the player has the gold for.</summary>
    public List<int> GetAllUpgradeableIngredients() =>
        [
            .. CurrentRestaurant
                .ingredients.Where(ingredient => ingredient.UpgradePrice <= Gold)
                .Select(ingredient => ingredient.id),
        ];

    public int GetRecommendMachineUpgradeId() => CurrentRestaurant.GetRecommendMachineUpgradeId();

    public int GetRecommendIngredientUpgradeId() => CurrentRestaurant.GetRecommendIngredientUpgradeId();
}
