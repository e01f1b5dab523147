namespace Zestova.Gameplay.Kitchens.Description;

public sealed record TrayData(string Class, int Food, Vector2 At, Vector2 Size) : Piece
{
    /// <summary>The toppings to point at when this one is refused.</summary>
    public int[] After { get; init; } = [];
}
