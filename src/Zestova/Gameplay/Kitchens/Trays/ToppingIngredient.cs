namespace Zestova.Gameplay.Kitchens.Trays;

/// <summary>A topping that, when no dish takes it, points at what is missing.</summary>
public sealed class ToppingIngredient(TraySetup setup) : Topping(setup)
{
    public override void AddIngredient()
    {
        // With no plate in play nothing refused it, so there is nothing to point at.
        if (TryAdd() || Line.Plates.Length == 0)
            return;
        if (Data.After.Length > 0)
            foreach (var topping in Line.Toppings.Where(topping => Data.After.Contains(topping.foodId)))
                topping.Pulse();
        else if (Line.Plates is [ServePlateController { IsEmpty: true } plate, ..])
            plate.Pulse();
        else if (Line.Holders.OfType<IngredientHolder>().FirstOrDefault() is { } holder)
            holder.Pulse();
        else
            (Line.FirstEmptyPlate as ServePlateController)?.Pulse();
    }
}
