namespace Zestova.Core.Player;

/// <summary>What a kitchen asks about the player's progress in the restaurant being played, main or event.</summary>
public interface IKitchenProgress
{
    int GetLevelState(int chapter, int levelId);

    int GetHighestLevel(int chapter);

    int GetMachineLevel(int machineId);

    int GetMachineCount(int machineId);

    /// <summary>Seconds of work, with the player tier's factor unless that is to be ignored.</summary>
    float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false);

    bool IsMachineUnlocked(int machineId, int currentLevel);

    int GetIngredientLevel(int ingredientId);

    bool IsIngredientUnlocked(int ingredientId, int currentLevel);

    /// <summary>The gold that a dish of these ingredients earns.</summary>
    int GetFoodValue(IEnumerable<int> ingredientIds);
}
