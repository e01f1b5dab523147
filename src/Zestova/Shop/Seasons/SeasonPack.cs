namespace Zestova.Shop.Seasons;

/// <summary>The card of one of a season's four packs.</summary>
public sealed class SeasonPack(Season season, int packNum, Pack pack, UIView panel)
    : PackCard(pack, Phrase.Of($"season_pack{packNum}"), Pictures[packNum - 1], season.Look.Face, width: 480)
{
    static readonly string[] Pictures = ["shop/pack-gift", "shop/pack-basket", "shop/pack-crate", "shop/pack-platter"];

    public override void OnClickBuy()
    {
        if (!TakeOnce(ShopPrefs.Bought(Pack.id)))
            return;
        ShopPrefs.SeasonCardBought(packNum).Value = 1;
        if (season.LogName is { } name)
            APIController.Instance.LogEventYearBuySuccess($"{name}{packNum}");
        panel.OnHide();
    }

    protected override void OnCreated()
    {
        foreach (var side in (int[])[-1, 1])
            Add(new Sprite(season.Look.Motif, 72).At(side * 168, 130).Rotated(side * -16));
    }
}
