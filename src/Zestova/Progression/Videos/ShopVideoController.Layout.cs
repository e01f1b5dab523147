/*
 * Builds the shop card with its ruby range, its watch button and a countdown that calls ShowStatus
 * to keep the button up to date.
 */
namespace Zestova.Progression.Videos;

public sealed partial class ShopVideoController
{
    const float Width = 280;

    readonly TextButton watchBtn;

    public ShopVideoController()
        : base(new Pack(), Phrase.Of("video_rubies_title"), "rewards/television", Faces.Orange, Width)
    {
        // The text starts empty because ShowStatus writes either the time left or the invitation
        // to watch.
        watchBtn = new TextButton("", Faces.Green, OnClickClaim, Width - 48, 84, "icons/video").Named("watch");
        var amount = new Label($"{FewestRubies}-{MostRubies}", Texts.OnCream(50).Left(), 150);
        this.With(
            new Row(14, new Sprite(ItemType.Ruby.Icon(), 76), amount).At(0, -54),
            watchBtn.At(0, -234),
            new Countdown(VideoCooldown.SecondsLeft, ShowStatus)
        );
    }
}
