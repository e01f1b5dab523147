namespace Zestova.Shop.Cards;

/// <summary>A card that stays on the shop's shelves however often it is taken.</summary>
public abstract class ShopCard(string name, string art, BoxStyle face, ShopPlace place, float width = 300)
    : PackCard(IAPPackHelper.BuiltIn(IAPPackHelper.ProductId(name)), Phrase.Of($"pack_{name}"), art, face, width)
{
    string InAppType =>
        place switch
        {
            ShopPlace.Menu => "shop_full_inhome",
            ShopPlace.Level => "shop_full_ingame",
            _ => "shop_mini_ingame",
        };

    public override void OnClickBuy()
    {
        PackGrant.Give(Pack);
        APIController.Instance.SetProperty("inapp_type", InAppType);
        APIController.Instance.LogEventShopBuySuccess(InAppType, Pack.id);
        ShowGrant();
    }

    protected virtual void ShowGrant()
    {
        Artwork.Play(Clips.Bump);
        PackFlight.Start(Pack, Artwork);
    }
}

/// <summary>A bundle of rubies, energy and boosters.</summary>
public sealed class ShopPackController(string name, string art, BoxStyle face, ShopPlace place)
    : ShopCard(name, art, face, place);

/// <summary>Rubies, in a helping from 1 to 6.</summary>
public class ShopRubyBtnController(int helping, ShopPlace place)
    : ShopCard($"ruby{helping}", $"shop/rubies-{helping}", helping > 3 ? Faces.Purple : Faces.Blue, place, Width)
{
    public const float Width = 280;
}
