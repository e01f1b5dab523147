namespace Zestova.Progression.Videos;

/// <summary>The menu's way to the video track. Its badge says that a video can be watched.</summary>
public sealed class FreeRubyVideoRewards : MenuButton
{
    public FreeRubyVideoRewards()
        : base("rewards/television", () => new AdsRewardController().OnShow(), Faces.Purple)
    {
        Name = "video-track";
        Caption = Phrase.Of("free");
        Active = AdsController.Instance.IsRewardVideoAdsReady();
        Add(new Countdown(VideoCooldown.SecondsLeft, _ => RewardCheck()));
    }

    public void RewardCheck() => Badge.Active = VideoCooldown.IsOver;
}
