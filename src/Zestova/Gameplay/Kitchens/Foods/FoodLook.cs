/*
 * Selects the art that FoodPicture shows; Served, the default, adds no suffix.
 */
namespace Zestova.Gameplay.Kitchens.Foods;

public enum FoodLook
{
    Served,
    Raw,
    Cooked,
    Burned,
}
