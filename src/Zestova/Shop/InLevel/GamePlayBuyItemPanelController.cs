namespace Zestova.Shop.InLevel;

/// <summary>Sells three of a booster in the middle of a level.</summary>
public sealed partial class GamePlayBuyItemPanelController : Dialog
{
    /// <summary>Run once the popup has closed, whether or not anything was bought.</summary>
    public Action? closeCallBack;

    readonly ItemType itemId;

    int Price => DataController.Instance.GetItemUnitPrice(itemId);

    public static GamePlayBuyItemPanelController Spawn(ItemType itemId, Node parent, Action? callBack = null)
    {
        var popup = new GamePlayBuyItemPanelController(itemId) { closeCallBack = callBack };
        popup.OnShow(parent);
        return popup;
    }

    public void OnClickBuy()
    {
        if (BoosterSale.TryBuy(itemId, Price))
            OnHide();
        else
            OnClickBuyRuby();
    }

    /// <summary>The second buy button: it buys as the first does, and the boosters wait in stock like any others.</summary>
    public void OnClickBuyAndUse() => OnClickBuy();

    public void OnClickBuyRuby() => new GamePlayBuyRuby().OnShow(Parent ?? App.Scenes.Active);

    public override void OnHide() => Close(() => closeCallBack?.Invoke());
}
