/*
 * Keeps one food in activeFood and moves it through a short cycle. StoreCookedFood spawns a food
 * on Surface and AddIngredient swaps it for a merged one, both by way of Hold; ServeFood and
 * TossFood clear it again. A tap and the auto-serve check in Update both end in ServeFood, so an
 * override of it changes both.
 */
namespace Zestova.Gameplay.Kitchens.Plates;

/// <summary>Holds one food, takes toppings onto it, and serves it: on a tap, or by itself under the auto-serve booster.</summary>
public abstract class Plate : Node
{
    public readonly int id;
    public Food? activeFood;

    protected Plate(PlateSetup setup)
    {
        (Line, id) = (setup.Line, setup.Id);
        Size = setup.Data.UnitSize;
        Tappable = true;
        Add(Kitchen.Data.Upgraded(setup.Data, Kitchen.Progress.GetMachineLevel(id)));
        Surface = Add(new Node().At(setup.Data.FoodAt).Scaled(setup.Data.Scale * setup.Data.FoodScale));
    }

    public KitchenLine Line { get; }

    /// <summary>Whether there is room for a food.</summary>
    public virtual bool IsEmpty => activeFood is null;

    /// <summary>Where the food lies.</summary>
    public Node Surface { get; }

    protected Kitchen Kitchen => Line.Kitchen;
    protected virtual bool ServesCustomers => true;

    /// <summary>
    /// Room is checked first, so nothing is spawned on a full plate. False means that the plate was
    /// full or that no food came of the id.
    /// </summary>
    public virtual bool StoreCookedFood(int foodId) =>
        IsEmpty && Kitchen.Foods.SpawnFoodById(foodId, Surface) is { } food && Hold(food, Sfx.Place);

    /// <summary>Whether the food here would take this topping.</summary>
    public bool Takes(int ingredientId) =>
        activeFood is { } food
        && !food.IngredientIds.Contains(ingredientId)
        && Kitchen.Foods.GetMergeFoodId([.. food.IngredientIds, ingredientId]) is not null;

    /// <summary>
    /// The merged food replaces the old one through Hold. An empty plate or a refused merge gives
    /// false and leaves activeFood as it was.
    /// </summary>
    public bool AddIngredient(int ingredientId) =>
        activeFood?.MergeFood(ingredientId) is { } merged && Hold(merged, Sfx.Topping);

    /// <summary>The player's tap.</summary>
    public virtual void ServeFood()
    {
        // Covers both an empty plate, where the result is null, and a food whose click returns
        // false; the second stays on the plate.
        if (activeFood?.OnClick() != true)
            return;
        AudioController.Instance.PlaySfx(Sfx.Serve);
        activeFood = null;
    }

    public void TossFood()
    {
        activeFood?.Toss();
        activeFood = null;
    }

    protected virtual bool Hold(Food food, string sound)
    {
        activeFood = food;
        food.Bounce();
        AudioController.Instance.PlaySfx(sound);
        return true;
    }

    protected override void OnPress() => ServeFood();

    protected override void Update()
    {
        // The null test must come first, since CheckFood needs the food's id.
        if (
            activeFood is null
            || !ServesCustomers
            || !Kitchen.Has(ItemType.AutoServe)
            || !Kitchen.Host.CheckFood(activeFood.FoodId)
        )
            return;
        ServeFood();
        Kitchen.Flash("icons/auto-serve", this);
    }
}

// Cups, which are never hinted at.
public sealed class SodaPlateController(PlateSetup setup) : Plate(setup);

public sealed class JuicePlateController(PlateSetup setup) : Plate(setup);

public sealed class CocktailPlateController(PlateSetup setup) : Plate(setup);

public sealed class KingCrabPlateController(PlateSetup setup) : Plate(setup);
