namespace Zestova.Gameplay.Kitchens.Foods;

/// <summary>Makes a kitchen's foods by id, reusing those that have been served or thrown away.</summary>
public sealed class FoodFactory(Kitchen kitchen)
{
    readonly List<Food> foodsPool = [];

    public Food SpawnFoodById(int foodId, Node parent)
    {
        var food = foodsPool.Find(pooled => pooled.FoodId == foodId) ?? Make(kitchen.Data.Foods[foodId]);
        foodsPool.Remove(food);
        food.Picture.Show(FoodLook.Served);
        return parent.Add(food).Shown(true);
    }

    public void DisposeFood(Food food)
    {
        food.Active = false;
        food.Animator.Stop();
        foodsPool.Add(food);
    }

    /// <summary>The food that these ingredients make, if they make one.</summary>
    public int? GetMergeFoodId(int[] ingredientIds) =>
        kitchen.Data.Foods.GetValueOrDefault(ingredientIds.Sum()) is { } food
        && ingredientIds.All(food.ingredientIds.Contains)
            ? food.foodId
            : null;

    Food Make(FoodBaseScriptableObject recipe) =>
        KitchenParts.Make<Food>(kitchen.Data.LineOf(recipe.ingredientIds[0]).FoodClass, kitchen, recipe);
}
