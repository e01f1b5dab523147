namespace Zestova.Shop.Seasons;

/// <summary>A season's emblem beside the packs that are next in line. It closes when the offer's clock runs out.</summary>
public sealed class SeasonPackPanelController : Dialog
{
    readonly SeasonPackController offer;

    public SeasonPackPanelController(SeasonPackController offer)
    {
        this.offer = offer;
        var showcase = new Showcase(Season.Look).CountingDown(offer.SecondsLeft, TimeText.Clock);
        var cards = Season.PacksOnOffer.Select(next => new SeasonPack(Season, next.Number, next.Pack, this));
        Body.Add(
            new DialogFrame(Phrase.Of(Season.Look.Title), new Row(24, [showcase, .. cards]), OnHide, Season.Look.Face)
        );
    }

    public Season Season => offer.Season;

    protected override float CloseTime => 0.3f;

    public override void OnHide()
    {
        if (!Close())
            return;
        offer.ResumePopups();
        offer.CheckBuyPack();
    }

    protected override void Update()
    {
        if (offer.SecondsLeft() <= 0)
            Close();
    }
}
