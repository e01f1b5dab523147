/*
 * Builds the phrases for one dish afresh on each read, from fixed keys and the names of its
 * ingredients and station. Order, Holder and Ready choose their key by the dish's topping, the
 * station's effect or the type of cooker. Names come from the restaurant that is current at the
 * time of the read.
 */
namespace Zestova.Tutorials.Scripts;

/// <summary>What the chef says at each step of a dish, with the names that its restaurant gives to things.</summary>
public sealed class DishSentences(TaughtDish dish, int[] ingredients, string? dishName)
{
    /// <summary>
    /// Without a dish name the first ingredient's name is used, so ingredients must then hold at
    /// least one id.
    /// </summary>
    public Phrase Name => dishName is null ? Ingredient(ingredients[0]) : Phrase.Of(dishName);

    public Phrase Order =>
        dish.HasTopping
            ? Phrase.Of("tut_order_with", Name, Ingredient(dish.Topping.foodId))
            : Phrase.Of("tut_order", Name);

    public Phrase Bun => Phrase.Of("tut_bun", Ingredient(ingredients[0]));
    public Phrase Start => Phrase.Of("tut_start", Station);
    public Phrase Topping => Phrase.Of("tut_topping", Ingredient(dish.Topping.foodId));
    public Phrase Serve => Phrase.Of("tut_serve", Name);

    public Phrase Holder =>
        Phrase.Of(
            dish.Machine.Data.Effect switch
            {
                StationEffect.Chop => "tut_holder_slice",
                StationEffect.Frost => "tut_holder_chill",
                _ => "tut_holder_cook",
            },
            Ingredient(dish.Holder.foodId)
        );

    /// <summary>
    /// The first matching type wins, and a cooker of neither type gets the sentence about the
    /// plate.
    /// </summary>
    public Phrase Ready =>
        Phrase.Of(
            dish.Machine switch
            {
                ServingCooker => "tut_ready_serve",
                MergeCooker => "tut_ready_add",
                _ => "tut_ready_plate",
            },
            Station
        );

    static RestaurantData Restaurant => DataController.Instance.CurrentRestaurant;
    Phrase Station => Phrase.Translated(Restaurant.GetMachineName(dish.Machine.id));

    static Phrase Ingredient(int id) => Phrase.Translated(Restaurant.GetIngredientName(id));
}
