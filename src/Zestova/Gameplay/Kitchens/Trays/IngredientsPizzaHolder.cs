/*
 * Sends raw bases to empty plates without pulsing, one every 0.65 seconds or so: 0.3 in flight and
 * 0.35 at rest.
 */
namespace Zestova.Gameplay.Kitchens.Trays;

public sealed class IngredientsPizzaHolder(TraySetup setup) : BaseDispenser(setup, landing: 0.3f, rest: 0.35f)
{
    protected override FoodLook Look => FoodLook.Raw;
    protected override bool PulsesAsItSends => false;

    public void PizzaHolderTut() => Line.Plates[0].StoreCookedFood(foodId);
}
