namespace Zestova.Shop.Cards;

/// <summary>Where a card of the shop is shown.</summary>
public enum ShopPlace
{
    Menu,
    Level,
    LevelPopup,
}
