namespace Zestova.Gameplay.Kitchens.Description;

public sealed record PlatesData(string Class, Vector2[] Units, Vector2 UnitSize) : Piece
{
    /// <summary>Null for plates that are upgraded with their station.</summary>
    public int? Id { get; init; }
    public string Row { get; init; } = nameof(PlateLevelController);
    public Vector2 FoodAt { get; init; }
    public float FoodScale { get; init; } = 1;
}
