/*
 * Sells the current stage of the winter offer, passing purchases and refusals back to it.
 */
namespace Zestova.Shop.Sales;

public sealed class WinterPackPanelController : OfferPanel
{
    readonly WinterPackController offer;

    public WinterPackPanelController(WinterPackController offer, Pack pack, int discount)
        : base(pack, ShopPrefs.Bought(pack.id), OfferLook.Winter, pack.price, discount, offer.SecondsLeft)
    {
        this.offer = offer;
        Showcase.CountingDown(SecondsLeft, TimeText.Clock);
        AddQuitPanel();
    }

    protected override void OnBought()
    {
        // Besides ending this run, OnBuy zeroes the offer's start, which lets a follow-up begin
        // even outside winter.
        offer.OnBuy();
        DataController.Instance.AddIapDaily(Pack.price);
        APIController.Instance.LogEvent(WinterPackController.AnalyticsName, ("buy_sucess", 1));
    }

    protected override void OnDeclined()
    {
        offer.ResumePopups();
        offer.CalculateTimeAndDisplay();
    }
}
