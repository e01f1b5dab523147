namespace Zestova.Shop.Seasons;

/// <summary>One of the three cards of rubies in the Christmas event's panel, numbered from 1.</summary>
public sealed class ChristmasPackController(int number)
    : PackCard(
        IAPPackHelper.BuiltIn(IAPPackHelper.ProductId($"christmas{number}")),
        Phrase.Of($"pack_christmas{number}"),
        $"shop/rubies-{2 * number}",
        number == 2 ? Faces.Green : Faces.Red,
        width: 300
    )
{
    Pref<int> Mark => ShopPrefs.Bought(Pack.id);

    public bool HasPurchased() => Mark.IsOn;

    public override void OnClickBuy() => TakeOnce(Mark);

    protected override void OnCreated()
    {
        if (HasPurchased())
            ShowAsTaken();
    }
}
