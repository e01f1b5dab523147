/*
 * Loads stations as IngredientHolder does, but swells with Pulse instead of BigPulse.
 */
namespace Zestova.Gameplay.Kitchens.Trays;

public sealed class IngredientKingCrabController(TraySetup setup) : IngredientHolder(setup)
{
    protected override Clip Swell => KitchenClips.Pulse;
}
