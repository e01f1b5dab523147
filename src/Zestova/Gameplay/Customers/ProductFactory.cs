namespace Zestova.Gameplay.Customers;

/// <summary>Knows which dishes can be ordered in this level, and makes and reuses their icons.</summary>
public sealed class ProductFactory(IReadOnlyList<FoodBaseScriptableObject> dishes, LevelScene scene)
{
    readonly List<Product> productsPool = [];

    /// <summary>The unlocked dishes that have this many ingredients.</summary>
    public int[] GetProductByType(int type) =>
        [
            .. dishes
                .Where(dish => dish.ingredientIds.Length == type && IsProductUnlock(dish))
                .Select(dish => dish.foodId),
        ];

    public Product SpawnProductById(int foodId, Node parent)
    {
        var product = productsPool.Find(pooled => pooled.FoodId == foodId)
            ?? Make(dishes.First(dish => dish.foodId == foodId));
        productsPool.Remove(product);
        return parent.Add(product).Scaled(1).Shown(true);
    }

    public void DisposeProduct(Product product) => productsPool.Add(product.Hidden());

    /// <summary>Without the garnish of upgrades, which on a crowded board would pass for a topping.</summary>
    Product Make(FoodBaseScriptableObject dish) =>
        new(dish, new FoodPicture(scene.Kitchen.Data, dish.ingredientIds, levelOf: _ => 1));

    bool IsProductUnlock(FoodBaseScriptableObject dish) =>
        dish.ingredientIds.All(ingredient => scene.Setup.Progress.IsIngredientUnlocked(ingredient, scene.Level.id));
}
