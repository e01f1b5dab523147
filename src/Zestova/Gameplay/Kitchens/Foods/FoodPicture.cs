/*
 * Draws a food as one sprite for each ingredient, with a garnish node above them. The constructor
 * fixes which sprites exist; Show then swaps their art or tint to suit a look, and hides the
 * garnish when the base has separate art for that look.
 */
namespace Zestova.Gameplay.Kitchens.Foods;

/// <summary>A food's base with its other ingredients laid on, and the garnish of their upgrade levels.</summary>
public sealed class FoodPicture : Node
{
    static readonly SKColor Scorched = new(227, 89, 89);

    readonly (string Art, Sprite Sprite)[] layers;
    readonly Node dressing = new();

    public FoodPicture(KitchenData kitchen, IReadOnlyList<int> ingredientIds, Func<int, int> levelOf)
    {
        Size = new(130, 110);
        // The line's order decides, not the recipe's: ids 3 and 1 are laid as 1, 3 if the line
        // lists 1 first. The first one laid becomes layers[0], which Art and Show take as the
        // base.
        var laid = kitchen.LineOf(ingredientIds[0]).Ingredients.Keys.Where(ingredientIds.Contains).ToList();
        layers = [.. laid.Select(kitchen.ArtOf).Select(art => (art, Add(new Sprite(art))))];
        string[] extras =
        [
            $"{kitchen.ArtOf(ingredientIds[0])}-top",
            .. laid.Select(id => $"{kitchen.ArtOf(id)}-{levelOf(id)}"),
        ];
        // Garnish is optional: names that the art lacks are skipped.
        Add(dressing.With(extras.Where(App.Art.Has).Select(art => new Sprite(art))));
    }

    /// <summary>The base as it is served.</summary>
    public string Art => layers[0].Art;
    public FoodLook Look { get; private set; }

    public void Show(FoodLook look)
    {
        if (Look == look)
            return;
        Look = look;
        var suffix = look switch
        {
            FoodLook.Raw => "-raw",
            FoodLook.Cooked => "-cooked",
            FoodLook.Burned => "-burned",
            _ => "",
        };
        foreach (var (art, sprite) in layers)
        {
            var isDrawn = App.Art.Has(art + suffix);
            sprite.Art = isDrawn ? art + suffix : art;
            // Only burned food without burned art is tinted; white clears the tint when the look
            // changes again.
            sprite.Tint = look == FoodLook.Burned && !isDrawn ? Scorched : SKColors.White;
        }
        dressing.Active = layers[0].Sprite.Art == layers[0].Art;
    }
}
