namespace Zestova.Playtest.Bot;

/// <summary>One dish on a customer's board, and how long they will wait for it.</summary>
sealed record Order(FoodBaseScriptableObject Dish, float SecondsLeft)
{
    public bool Takes(int ingredientId) => Dish.ingredientIds.Contains(ingredientId);

    public bool CanBeMadeFrom(Food? food) => food is not null && food.IngredientIds.All(Takes);
}
