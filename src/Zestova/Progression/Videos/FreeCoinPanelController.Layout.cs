/*
 * Lays out the dialog that offers gold for a video, with the amount left blank until Init fills it
 * in.
 */
namespace Zestova.Progression.Videos;

public sealed partial class FreeCoinPanelController
{
    readonly Label amount = new("", Texts.Golden(76), 400);
    /// <summary>
    /// Held in a field so that OnClickClaim can disable it before the video is shown.
    /// </summary>
    readonly TextButton videoRewardBtn;

    public FreeCoinPanelController()
    {
        videoRewardBtn = new TextButton(
            Phrase.Of("shop_watch_video"),
            Faces.Green,
            OnClickClaim,
            420,
            icon: "icons/video"
        );
        var content = new Column(
            18,
            Kit.Gap(10),
            Kit.Radiant("rewards/coin-sack", 270),
            amount,
            Kit.Body(Phrase.Of("video_coins_guide"), 720, lines: 2),
            videoRewardBtn.Named("watch")
        );
        Body.Add(new DialogFrame(Phrase.Of("video_coins_title"), content, OnHide));
    }
}
