namespace Zestova.Gameplay.Kitchens.Trays;

/// <summary>A tray whose tap lays a base on the first empty plate.</summary>
public sealed class BunMachine(TraySetup setup) : Tray(setup)
{
    static readonly SKColor Pressed = new(128, 128, 128);

    public bool ServeFood() => Line.Store(foodId);

    public override void AddIngredient()
    {
        Click(KitchenClips.Pulse);
        ServeFood();
    }

    protected override void OnPress()
    {
        Tint = Pressed;
        base.OnPress();
    }

    protected override void OnRelease() => Tint = SKColors.White;
}
