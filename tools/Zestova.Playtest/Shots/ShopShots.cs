using Zestova.Shop;
using Zestova.Shop.InLevel;

namespace Zestova.Playtest.Shots;

sealed class ShopShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("shop-packs", game => Shop(game)),
            new("shop-boosters", game => Shop(game).Tap("items")),
            new("shop-rubies", game => Shop(game).Tap("rubies")),
            new("shop-rubies-all", game => Shop(game).Tap("rubies").Tap("more")),
            new("shop-level-booster", game => BoosterPopup(game)),
            new("shop-level-rubies", game => BoosterPopup(game).Tap("plus")),
        ];

    static TestGame Shop(TestGame game)
    {
        game.LoadPlayer().WinThrough(2, 4);
        ShopController.InScene.OnClickPackagePanel();
        return game.Wait(0.5f);
    }

    static TestGame BoosterPopup(TestGame game)
    {
        GamePlayBuyItemPanelController.Spawn(ItemType.Pudding, game.LoadPlayer().App.Scenes.Active);
        return game.Wait(0.5f);
    }
}
