/*
 * Builds the booster's card, with a picture that doubles as the info button on the left, and the
 * title and buy button on the right. Lock, stock and price are not settled here: OnEnabled fills
 * them in later, through the fields kept here.
 */
namespace Zestova.Shop.Cards;

public sealed partial class ShopItemBtnController
{
    static readonly BoxStyle Window = new(0xffd5f0ff, 0xff9fd4f7) { Radius = 20 };

    readonly Sprite itemIcon;
    readonly Sprite padlock = new("icons/lock", 64);
    readonly Badge itemCount = new("");
    readonly TextButton buyBtn;

    public ShopItemBtnController(ItemType itemId, ShopController shop)
        : base(418, 198, Faces.Bubble)
    {
        (this.itemId, this.shop, Name) = (itemId, shop, $"{itemId}");
        // These two are made here and not in field initializers, since they need the constructor's
        // itemId and the instance method OnClickBuy.
        itemIcon = new Sprite(itemId.Icon(), 104).At(4, 8);
        buyBtn = new TextButton("", Faces.Green, OnClickBuy, 228, 80, "icons/ruby").Named("buy");
        var picture = new ButtonClickAudio(OnClickInfo)
            .Named("info")
            .Sized(148, 176)
            .With(
                new Box(148, 176, Window),
                itemIcon,
                padlock.At(0, -10),
                new Label($"x{BoosterSale.Bundle}", Texts.OnCream(34), 70).At(36, -66),
                itemCount.At(-50, 66),
                new Box(38, 38, Faces.Blue.Flat().Round().Matte() with { OutlineWidth = 4 })
                    .At(-50, -64)
                    .With(new Sprite("icons/info", 26))
            );
        this.With(
            picture.At(-124, 0),
            new Label(itemId.Title(), Texts.OnCream(30), 244, lines: 2).At(78, 50),
            buyBtn.At(78, -38)
        );
    }
}
