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

    /// <summary>Any mark but nought closes the card; only 1 counts as bought.</summary>
    bool IsClosed => Mark.Value != 0;

    public bool HasPurchased() => Mark.IsOn;

    public override void OnClickBuy()
    {
        if (!IsClosed)
            TakeOnce(Mark);
    }

    protected override void OnCreated()
    {
        if (IsClosed)
            ShowAsTaken();
    }
}
