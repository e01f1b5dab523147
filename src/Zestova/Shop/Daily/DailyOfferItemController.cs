/*
 * Sells one of the day's two packs, once for as long as its slot's mark stays on. The slot picks
 * the pack, art and colours, and a mark already on shows the card as taken. A purchase that goes
 * through counts towards the day's spend and closes the panel.
 */
namespace Zestova.Shop.Daily;

/// <summary>One of the day's two packs. It is the slot that is had once a day, whichever pack the player's rank puts there.</summary>
public sealed class DailyOfferItemController : PackCard
{
    readonly UIView panel;
    readonly Pref<int> mark;

    public DailyOfferItemController(int slot, UIView panel)
        : base(
            PackFor(slot),
            Phrase.Of(slot == 0 ? "daily_offer_small" : "daily_offer_large"),
            slot == 0 ? "shop/pack-daily" : "shop/pack-platter",
            slot == 0 ? Faces.Blue : Faces.Orange,
            width: 380
        )
    {
        (this.panel, mark) = (panel, ShopPrefs.DailyCardBought(slot));
        if (slot == 1)
            Add(
                new Sprite("shop/burst:red", 140)
                    .At(140, 90)
                    .Rotated(-12)
                    .With(new Label(Phrase.Of("daily_offer_best"), new TextStyle(28, Palette.White), 110, lines: 2))
            );
        if (mark.IsOn)
            ShowAsTaken();
    }

    public override void OnClickBuy()
    {
        if (!TakeOnce(mark))
            return;
        DataController.Instance.AddIapDaily(Pack.price);
        panel.OnHide();
    }

    /// <summary>
    /// Rank is held to 1 to 4 before the slot is added: rank 0 gives daily1 and daily2, rank 9
    /// gives daily4 and daily5.
    /// </summary>
    static Pack PackFor(int slot) =>
        IAPPackHelper.BuiltIn(IAPPackHelper.ProductId($"daily{Math.Clamp(DataController.Instance.Rank, 1, 4) + slot}"));
}
