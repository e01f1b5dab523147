namespace Zestova.Gameplay.Kitchens.Foods;

/// <summary>A drink that its station hands over itself: nothing merges with it, and a tap leaves it where it is.</summary>
public sealed class Coffee(Kitchen kitchen, FoodBaseScriptableObject foodBase) : Food(kitchen, foodBase)
{
    public override Food? MergeFood(int ingredientId) => null;

    public override bool OnClick() => true;
}
