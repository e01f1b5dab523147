/*
 * Shows the starter pack and reports the outcome to its offer, which recomputes its time and
 * display after a purchase and a refusal alike.
 */
namespace Zestova.Shop.Sales;

public sealed class StarterPackPanelController : OfferPanel
{
    readonly StarterPackController offer;

    public StarterPackPanelController(StarterPackController offer, Pack pack, int discount)
        : base(pack, ShopPrefs.StarterBought, OfferLook.Starter, pack.price, discount, offer.SecondsLeft)
    {
        this.offer = offer;
        // The text starts empty because the Countdown fills it in, and the label is shown only if
        // time remains when the panel is made.
        var countDownText = new Label("", Texts.OnColor(32), 470).At(0, -256).Shown(SecondsLeft() > 0);
        Showcase.Add(countDownText).Add(new Countdown(SecondsLeft, left => countDownText.Text = LeftTime(left)));
    }

    protected override void OnBought()
    {
        offer.CalculateTimeAndDisplay();
        APIController.Instance.LogEvent(StarterPackController.AnalyticsName, ("buy_sucess", 1));
    }

    protected override void OnDeclined()
    {
        offer.ResumeHarvest(ShopPrefs.StarterGoesFirst);
        offer.CalculateTimeAndDisplay();
    }

    static Phrase LeftTime(TimeSpan left) => Phrase.Of("sale_description", TimeText.Clock(left));
}
