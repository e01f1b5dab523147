namespace Zestova.Gameplay.Kitchens.Foods;

/// <summary>An ingredient or a dish, on a plate or in a station.</summary>
public abstract class Food : Node
{
    public readonly FoodBaseScriptableObject foodBase;

    protected Food(Kitchen kitchen, FoodBaseScriptableObject foodBase)
    {
        Kitchen = kitchen;
        this.foodBase = foodBase;
        Picture = Add(kitchen.Picture(FoodId));
    }

    public int FoodId => foodBase.foodId;
    public IReadOnlyList<int> IngredientIds => foodBase.ingredientIds;
    public FoodPicture Picture { get; }

    protected Kitchen Kitchen { get; }

    public int GetFoodValue() => Kitchen.Progress.GetFoodValue(IngredientIds);

    /// <summary>Replaces this food by the one that it makes with an ingredient; null if they do not go together.</summary>
    public abstract Food? MergeFood(int ingredientId);

    /// <summary>The player's tap. True when the food has gone from where it was.</summary>
    public abstract bool OnClick();

    public void Bounce() => Play(KitchenClips.FoodAppear);

    /// <summary>Hands the food to a customer, who must want it.</summary>
    public void Serve()
    {
        Kitchen.Host.ServeFood(this);
        DisposeFood();
    }

    public void Toss()
    {
        Kitchen.Bin.TossTrash(FoodId, this, Picture.Look);
        DisposeFood();
    }

    public void DisposeFood() => Kitchen.Foods.DisposeFood(this);
}
