namespace Zestova.Shop.InLevel;

/// <summary>The popup for a player who is short of rubies away from the shop. A remote switch picks its large layout.</summary>
public sealed class GamePlayBuyRuby : Dialog
{
    const float ShelfWidth = 1180;

    /// <summary>Beside the two cards of the small layout, the whole list is dealt smaller, in a frame of its own that rests on this many.</summary>
    const int WholeCardsInSight = 2;

    readonly Box shelf = new(ShelfWidth, PackCard.Height + 40, Faces.Well);
    readonly Row list;

    /// <summary>The small layout's greeter, who makes room for the whole list.</summary>
    readonly Sprite? chef;

    public GamePlayBuyRuby()
    {
        var cards = DataController.Instance.IsShowShop
            ? RubyShelf.Helpings.Select(helping => new ShopRubyBtnController(helping, ShopPlace.Level))
            : RubyShelf.Helpings.Take(2).Select(helping => new BuyRubyBtnController(helping, this));
        list = RubyShelf.Short(cards, OnClickMoreShop);
        if (!DataController.Instance.IsShowShop)
            chef = list.Add(new Sprite("people/chef", 260, 400).AtDepth(1));
        shelf.Add(list);
        var frame = Body.Add(new DialogFrame(Phrase.Of("shop_more_rubies"), shelf, OnHide));
        frame.Add(new RubyCounter().At(0, -frame.Size.Y / 2));
    }

    protected override float CloseTime => 0;

    public void OnClickMoreShop()
    {
        if (chef is null)
        {
            shelf.DestroyChildren();
            shelf.Add(new ScrollForShopRubyController(ShelfWidth, RubyShelf.AllCards(ShopPlace.Level)));
            return;
        }
        // The two cards of the player's class stay where they are, and the whole list opens beside them.
        chef.Destroy();
        list.Find("more")?.Destroy();
        var room = ShelfWidth - 40 - list.Children.Sum(card => card.Size.X + RubyShelf.Gap);
        var window = ScrollForShopRubyController.Window(WholeCardsInSight, RubyShelf.AllCards(ShopPlace.Level));
        var scale = (room - 30) / window.Size.X;
        list.Add(
            new Box(room, window.Size.Y * scale + 30, Faces.Frame with { Radius = 24 }).With(window.Scaled(scale))
        );
    }
}
