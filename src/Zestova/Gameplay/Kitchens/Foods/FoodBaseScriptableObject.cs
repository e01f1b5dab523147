namespace Zestova.Gameplay.Kitchens.Foods;

/// <summary>A recipe: its ingredients, base first. Its id is their sum.</summary>
public sealed class FoodBaseScriptableObject(int[] ingredients)
{
    public readonly int foodId = ingredients.Sum();
    public readonly int[] ingredientIds = ingredients;

    /// <summary>Whether the other is this dish, or a step on the way to it.</summary>
    public bool Includes(FoodBaseScriptableObject other) =>
        !other.ingredientIds.AsSpan().ContainsAnyExcept(ingredientIds);
}
