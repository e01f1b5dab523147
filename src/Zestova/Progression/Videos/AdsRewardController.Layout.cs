/*
 * Draws the video track from the progress that the constructor has read, so LayOut must run after
 * those fields are set. It shows the tier's rewards over a progress bar, with WatchOrWait
 * supplying the watch button or the time left.
 */
namespace Zestova.Progression.Videos;

public sealed partial class AdsRewardController
{
    const float Pitch = 216;
    /// <summary>
    /// A tile of 190 and the gap of 26 after it make one pitch of 216.
    /// </summary>
    const float Width = Pitch * AdsRewards.RewardsPerTier;

    void LayOut()
    {
        // Progress doubles as the index of the next reward: at 2, tiles 0 and 1 are ticked, tile 2
        // is golden and the rest are plain.
        var tiles = cookingRewards.Select(
            (reward, i) =>
                new AdsRewardBtnController(
                    reward.Items,
                    isReceived: i < receivedAdsProgress,
                    isNext: i == receivedAdsProgress
                )
        );
        var progress = new ProgressBar(Width - 30, 44, Faces.Purple);
        progress.Show(receivedAdsProgress, AdsRewards.RewardsPerTier);
        var heading = new Column(
            6,
            Kit.Heading(Phrase.Of("video_track_guide"), 860),
            Kit.Caption(Phrase.Of("video_track_round", adsRewardProgress + 1, AdsRewards.Tiers), 860)
        );
        var content = new Column(
            26,
            new Row(30, new Sprite("rewards/television", 170), heading),
            Kit.Boxed(Faces.Well, new Column(22, new Row(Pitch - AdsRewardBtnController.Side, tiles), progress)),
            WatchOrWait()
        );
        Body.Add(new DialogFrame(Phrase.Of("video_track_title"), content, OnHide, Faces.Purple));
    }

    Node WatchOrWait()
    {
        var watchBtn = new TextButton(
            Phrase.Of("shop_watch_video"),
            Faces.Green,
            OnClickClaim,
            420,
            icon: "icons/video"
        ).Named("watch");
        var timeLeft = new Counter("icons/timer", "", width: 320);
        var timeLeftGo = new Row(16, Kit.Body(Phrase.Of("video_track_wait"), 340), timeLeft);
        // The callback shows either the button or the wait, so the dialog switches over by itself
        // when the shared cooldown ends.
        var countdown = new Countdown(VideoCooldown.SecondsLeft, left =>
        {
            timeLeft.Label.Text = TimeText.FullClock(left);
            (watchBtn.Active, timeLeftGo.Active) = (VideoCooldown.IsOver, !VideoCooldown.IsOver);
        });
        // Both share one spot, sized by the button, so swapping them doesn't move the layout.
        return new Node().Sized(Width, watchBtn.Size.Y).With(watchBtn, timeLeftGo, countdown);
    }
}
