/*
 * Gives a piece its place; KitchenLine draws it but leaves it out of Parts.
 */
namespace Zestova.Gameplay.Kitchens.Description;

public sealed record FurnitureData(Vector2 At) : Piece;
