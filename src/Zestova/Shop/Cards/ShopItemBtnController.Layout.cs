namespace Zestova.Shop.Cards;

public sealed partial class ShopItemBtnController
{
    readonly Sprite itemIcon;
    readonly Sprite padlock = new("icons/lock", 64);
    readonly Badge itemCount = new("");
    readonly TextButton buyBtn;

    public ShopItemBtnController(ItemType itemId, ShopController shop)
        : base(240, 294, Faces.Bubble)
    {
        (this.itemId, this.shop, Name) = (itemId, shop, $"{itemId}");
        itemIcon = new Sprite(itemId.Icon(), 116);
        buyBtn = new TextButton("", Faces.Green, OnClickBuy, 212, 72, "icons/ruby").Named("buy");
        this.With(
            new Box(220, 140, new BoxStyle(0xffd5f0ff, 0xff9fd4f7) { Radius = 20 }).At(0, 67),
            itemIcon.At(0, 67),
            padlock.At(0, 56),
            new Label($"x{BoosterSale.Bundle}", Texts.OnColor(36), 70).At(-76, 24),
            itemCount.At(-82, 110),
            Kit.IconButton("icons/info", Faces.Blue.Round(), OnClickInfo, 46).At(82, 112),
            new Label(Phrase.Translated(Data.GetItemName(itemId)), Texts.OnCream(26), 228, lines: 2).At(0, -28),
            buyBtn.At(0, -94)
        );
    }
}
