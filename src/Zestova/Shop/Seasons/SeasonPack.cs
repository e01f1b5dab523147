/*
 * Sells one seasonal pack and decorates its card; a successful purchase leaves its marks, is
 * logged if the season has a log name, and closes the panel.
 */
namespace Zestova.Shop.Seasons;

/// <summary>The card of one of a season's four packs, which pictures as many of its treats as its number.</summary>
public sealed class SeasonPack(Season season, int packNum, Pack pack, UIView panel)
    : PackCard(pack, Phrase.Of($"season_pack{packNum}"), null, season.Look.Face, width: 480, ExtraRoom)
{
    const float ExtraRoom = 48;

    public override void OnClickBuy()
    {
        if (!TakeOnce(ShopPrefs.Bought(Pack.id)))
            return;
        // Keyed by number alone, so pack 1 of any season sets the same mark.
        ShopPrefs.SeasonCardBought(packNum).IsOn = true;
        if (season.LogName is { } name)
            APIController.Instance.LogEventYearBuySuccess($"{name}{packNum}");
        panel.OnHide();
    }

    protected override void OnCreated()
    {
        foreach (var side in (int[])[-1, 1])
            Add(new Sprite(season.Look.Motif, 48).At(side * 196, 240).Rotated(side * -16));
        // More treats are drawn smaller and closer: pack 1 gets size 134 and pitch 160, while pack
        // 4 gets 122 and 100, with centres at -150, -50, 50 and 150.
        var (size, pitch) = (138 - 4 * packNum, Math.Min(160, 400 / packNum));
        for (var treat = 0; treat < packNum; treat++)
            Add(
                new Sprite(season.Look.Treat, size).At((treat - (packNum - 1) / 2f) * pitch, 46 + ExtraRoom + size / 2)
            );
    }
}
