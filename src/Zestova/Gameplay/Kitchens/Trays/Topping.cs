namespace Zestova.Gameplay.Kitchens.Trays;

/// <summary>A tray whose tap adds its ingredient to the first dish that takes it.</summary>
public class Topping(TraySetup setup) : Tray(setup)
{
    public override void AddIngredient() => TryAdd();

    protected bool TryAdd()
    {
        Play(KitchenClips.Pulse);
        return Line.Merge(foodId);
    }
}

public sealed class ToppingIngredientPizza(TraySetup setup) : Topping(setup);

public sealed class AsparagusIngredientPlate(TraySetup setup) : Topping(setup);
