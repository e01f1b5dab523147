/*
 * Pairs a dish's data with its picture, and slides and scales the icon at a speed that does not
 * depend on distance.
 */
namespace Zestova.Gameplay.Customers;

/// <summary>The icon of an ordered dish.</summary>
public sealed class Product : Node
{
    const float SlideSpeed = 5 * Screen.Unit;

    public readonly FoodBaseScriptableObject foodBase;

    public Product(FoodBaseScriptableObject dish, Node picture)
    {
        foodBase = dish;
        Size = new(130, 110);
        Add(picture);
    }

    public int FoodId => foodBase.foodId;

    public void SlideTo(Vector2 place, float scale)
    {
        // Both tweens share this time, so the icon reaches its place and its size together.
        var seconds = Vector2.Distance(Position, place) / SlideSpeed;
        MoveTo(place, seconds, Ease.SineIn);
        ScaleTo(scale, seconds, Ease.SineIn);
    }
}
