namespace Zestova.Gameplay.Kitchens.Plates;

/// <summary>Where a raw pizza is topped. A tap sends it to the first free oven.</summary>
public sealed class PizzaPlateController(PlateSetup setup) : Plate(setup)
{
    public int idFood => activeFood?.FoodId ?? 0;

    protected override bool ServesCustomers => false;

    public override void ServeFood()
    {
        if (
            activeFood is not { } pizza
            || !Line.Machines.OfType<PizzaMachineController>().Any(oven => oven.StoreCookedFood(idFood))
        )
            return;
        pizza.DisposeFood();
        activeFood = null;
    }

    public void PizzaTut() => ServeFood();

    protected override bool Hold(Food food, string sound)
    {
        food.Picture.Show(FoodLook.Raw);
        return base.Hold(food, sound);
    }
}
