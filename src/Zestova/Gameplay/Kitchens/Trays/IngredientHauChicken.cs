namespace Zestova.Gameplay.Kitchens.Trays;

/// <summary>One of two trays that share their cookers, and so must say what it is loading.</summary>
public sealed class IngredientHauChicken(TraySetup setup) : IngredientHolder(setup)
{
    protected override Clip Swell => KitchenClips.Pulse;

    protected override bool Load(Machine machine) => machine is ServingCooker cooker && cooker.StoreCookedFood(foodId);
}
