namespace Zestova.Shop.InLevel;

/// <summary>The popup for a player who is short of rubies away from the shop. A remote switch picks its large layout.</summary>
public sealed class GamePlayBuyRuby : Dialog
{
    const float ShelfWidth = 1180;

    readonly Box shelf = new(ShelfWidth, PackCard.Height + 40, Faces.Well);

    public GamePlayBuyRuby()
    {
        var cards = DataController.Instance.IsShowShop
            ? RubyShelf.Helpings.Select(helping => new ShopRubyBtnController(helping, ShopPlace.Level))
            : RubyShelf.Helpings.Take(2).Select(helping => new BuyRubyBtnController(helping, this));
        var list = RubyShelf.Short(cards, OnClickMoreShop);
        if (!DataController.Instance.IsShowShop)
            list.Add(new Sprite("people/chef", 260, 400).AtDepth(1));
        shelf.Add(list);
        var frame = Body.Add(new DialogFrame(Phrase.Of("shop_more_rubies"), shelf, OnHide));
        frame.Add(new RubyCounter().At(0, -frame.Size.Y / 2));
    }

    protected override float CloseTime => 0;

    public void OnClickMoreShop()
    {
        shelf.DestroyChildren();
        shelf.Add(new ScrollForShopRubyController(ShelfWidth, RubyShelf.AllCards(ShopPlace.Level)));
    }
}
