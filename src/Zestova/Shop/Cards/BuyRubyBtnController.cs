namespace Zestova.Shop.Cards;

/// <summary>Rubies that close their popup, so that the player is back at what they were short for.</summary>
public sealed class BuyRubyBtnController(int helping, UIView rootPanel)
    : ShopRubyBtnController(helping, ShopPlace.LevelPopup)
{
    protected override void ShowGrant() => rootPanel.OnHide();
}
