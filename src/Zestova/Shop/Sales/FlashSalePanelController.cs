/*
 * Sells a flash pack and sets how long the next sale must wait. The base panel calls OnBought
 * after a grant and OnDeclined after closing without one, and CanShowFlashSale measures the wait
 * from when the sale was shown: one day or two.
 */
namespace Zestova.Shop.Sales;

public sealed class FlashSalePanelController : OfferPanel
{
    const float WaitAfterBuying = TimeSpan.SecondsPerDay;
    const float WaitAfterDeclining = 2 * TimeSpan.SecondsPerDay;

    public FlashSalePanelController(Pack pack)
        : base(pack, ShopPrefs.Bought(pack.id), OfferLook.Flash, pack.price)
    {
        Showcase.Add(new Label(Phrase.Of("offer_flash_note"), Texts.OnColor(40), 460).At(0, -252));
        // Needs a pack with at least one item, whose icon it shows.
        Showcase.Add(new Sprite(pack.itemIds[0].Icon(), 200).At(104, -100).Rotated(-8));
        AddQuitPanel();
    }

    protected override float CloseTime => 0.2f;

    protected override void OnBought()
    {
        DataController.Instance.AddIapDaily(Pack.price);
        ShopPrefs.FlashSaleWait.Value = WaitAfterBuying;
    }

    protected override void OnDeclined() => ShopPrefs.FlashSaleWait.Value = WaitAfterDeclining;
}
