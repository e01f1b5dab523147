/*
 * Builds the panel: the season's emblem with a countdown, then one card for each pack on offer
 * when it opens.
 */
namespace Zestova.Shop.Seasons;

public sealed partial class SeasonPackPanelController
{
    public SeasonPackPanelController(SeasonPackController offer)
    {
        // Comes first, because Season reads this field.
        this.offer = offer;
        EndsWith(offer.SecondsLeft);
        var showcase = new Showcase(Season.Look).CountingDown(offer.SecondsLeft, TimeText.Clock);
        var cards = Season.PacksOnOffer.Select(next => new SeasonPack(Season, next.Number, next.Pack, this));
        Body.Add(
            new DialogFrame(Phrase.Of(Season.Look.Title), new Row(24, [showcase, .. cards]), OnHide, Season.Look.Face)
        );
    }
}
