namespace Zestova.Gameplay.Kitchens.Foods;

/// <summary>A food that takes toppings, is served by a tap, and is thrown away by two.</summary>
public sealed class ComonFood(Kitchen kitchen, FoodBaseScriptableObject foodBase) : Food(kitchen, foodBase)
{
    /// <summary>A food that cannot be made wrongly is always worth keeping, so no stray tap may throw it away.</summary>
    readonly bool isToss = kitchen.Data.LineOf(foodBase.ingredientIds[0]).Ingredients.Count == 1;
    readonly DoubleTap taps = new();

    public override Food? MergeFood(int ingredientId)
    {
        if (
            Kitchen.Foods.GetMergeFoodId([.. IngredientIds, ingredientId]) is not { } mergedId
            || Parent is not { } plate
        )
            return null;
        DisposeFood();
        return Kitchen.Foods.SpawnFoodById(mergedId, plate);
    }

    public override bool OnClick()
    {
        var isSecondTap = taps.IsSecondTap(Time.Now);
        if (Kitchen.Host.CheckFood(FoodId))
            Serve();
        else if (isSecondTap && !isToss)
            Toss();
        else
        {
            Bounce();
            return false;
        }
        return true;
    }

    // A food out of the pool must not remember the tap that served it last time.
    protected override void OnEnabled() => taps.Forget();
}
