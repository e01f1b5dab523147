namespace Zestova.Gameplay.Kitchens.Foods;

/// <summary>A recipe: its ingredients, base first. Its id is their sum.</summary>
public sealed class FoodBaseScriptableObject(int[] ingredients)
{
    public readonly int foodId = ingredients.Sum();
    public readonly int[] ingredientIds = ingredients;
}
