/*
 * Fills the offer panel from one stage of a sale column: its pack, mark, picture, price, discount
 * and clock. When a buy has gone through and the panel is closed, OnBought tells the rotation,
 * which chooses again what the icons offer.
 */
namespace Zestova.Shop.Sales;

/// <summary>The panel of a sale pack.</summary>
public sealed class PackPanelController : OfferPanel
{
    readonly PacksLogicController rotation;
    readonly SalePack sale;

    public PackPanelController(PacksLogicController rotation, SalePack sale, Func<double> secondsLeft)
        : base(
            IAPPackHelper.BuiltIn(sale.Id),
            sale.Mark,
            OfferLook.Sale with
            {
                Emblem = sale.Art,
            },
            sale.FullPrice,
            sale.Discount,
            secondsLeft
        )
    {
        (this.rotation, this.sale) = (rotation, sale);
        Showcase.CountingDown(SecondsLeft, TimeText.Exact);
    }

    protected override float CloseTime => 0.2f;

    protected override void OnBought() => rotation.OnBuy(sale);
}
