/*
 * Lays out the day's two cards, the video reward and the time left. SecondsLeft drives both the
 * pill's clock and the closing at midnight, so the two agree.
 */
namespace Zestova.Shop.Daily;

public sealed partial class DailyOfferPanelController
{
    readonly TextButton watchBtn;

    public DailyOfferPanelController(DailyOfferController offer)
    {
        this.offer = offer;
        EndsWith(SecondsLeft, OnHide);
        // Left blank because the countdown added next feeds ShowCooldown, which sets the text and
        // whether the button can be pressed. The button must exist before that.
        watchBtn = new TextButton("", Faces.Blue, OnClickAds, 332, 84, "icons/video").Named("watch");
        watchBtn.Add(new Countdown(Cooldown, ShowCooldown));
        var rewardTab = new CardFace(Reward, Phrase.Of("daily_offer_video"), "shop/pack-gift", Faces.Purple, 380).With(
            watchBtn.At(0, -233)
        );
        var content = new Column(
            8,
            new Row(28, new DailyOfferItemController(0, this), new DailyOfferItemController(1, this), rewardTab),
            new Row(
                16,
                Kit.Caption(Phrase.Of("daily_offer_renewal"), 340),
                Countdown.Pill(SecondsLeft, TimeText.FullClock, 300)
            )
        );
        Body.Add(new DialogFrame(Phrase.Of("daily_offer_title"), content, OnHide, Faces.Green));
    }
}
