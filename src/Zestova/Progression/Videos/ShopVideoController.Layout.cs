namespace Zestova.Progression.Videos;

public sealed partial class ShopVideoController
{
    const float Width = 280;

    readonly TextButton watchBtn;

    public ShopVideoController()
        : base(Width, PackCard.Height, Faces.Bubble)
    {
        watchBtn = new TextButton("", Faces.Green, OnClickClaim, Width - 48, 84, "icons/video").Named("watch");
        this.With(
            PackCard.Header(Phrase.Of("video_rubies_title"), new Sprite("rewards/television", Width - 64, 176), Faces.Orange, Width),
            new Row(12, new Sprite("icons/rubies", 78), new Label($"{FewestRubies}-{MostRubies}", Texts.OnCream(52).Left(), 156)).At(0, -54),
            watchBtn.At(0, -234),
            new Countdown(VideoCooldown.SecondsLeft, ShowStatus)
        );
    }
}
