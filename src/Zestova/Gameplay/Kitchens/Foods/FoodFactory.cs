namespace Zestova.Gameplay.Kitchens.Foods;

/// <summary>Makes a kitchen's foods by id, reusing those that have been served or thrown away.</summary>
public sealed class FoodFactory(Kitchen kitchen)
{
    readonly List<Food> foodsPool = [];

    /// <summary>The food with this id on the parent, or nothing if the kitchen has no recipe for it.</summary>
    public Food? SpawnFoodById(int foodId, Node parent)
    {
        var food = foodsPool.Find(pooled => pooled.FoodId == foodId);
        if (food is null)
        {
            if (kitchen.Data.Foods.GetValueOrDefault(foodId) is not { } recipe)
            {
                App.Current.Log.Warning("{Kitchen} has no recipe for the food {Food}", kitchen.Data.Scene, foodId);
                return null;
            }
            food = Make(recipe);
        }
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
