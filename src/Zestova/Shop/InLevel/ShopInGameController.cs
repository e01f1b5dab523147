namespace Zestova.Shop.InLevel;

/// <summary>The same shop in a level, opened from the pause panel.</summary>
public sealed class ShopInGameController() : ShopController(ShopPlace.Level)
{
    public override void OnHide()
    {
        base.OnHide();
        App.Scenes.Find<PuddingItemController>()?.ShowStock();
        App.Scenes.Find<IceCreamItem>()?.ShowStock();
    }
}
