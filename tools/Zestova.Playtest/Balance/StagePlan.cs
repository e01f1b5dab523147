namespace Zestova.Playtest.Balance;

/// <summary>What is settled about a stage before anyone has played it.</summary>
/// <param name="Menu">What is ordered, and how often in proportion.</param>
sealed record StagePlan(
    int LevelId,
    Goal Goal,
    Demands Demands,
    (FoodBaseScriptableObject Dish, float Weight)[] Menu,
    int Experience
);
