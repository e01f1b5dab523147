namespace Zestova.Progression.Videos;

/// <summary>The video track: five rewards, one to a video, and then the next tier's five. It starts afresh every day.</summary>
public sealed partial class AdsRewardController : Dialog
{
    static readonly VideoOffer Offer = new(AdsNames.RewardTrack, "claim_free_ruby", "Claim_Free_Ruby");

    readonly CookingReward[] cookingRewards;
    readonly int adsRewardProgress;
    readonly int receivedAdsProgress;

    public AdsRewardController()
    {
        if (!DataController.IsToday(VideoPrefs.Day.Value))
            (VideoPrefs.Day.Value, VideoPrefs.Tier.Value, VideoPrefs.Received.Value) = (DataController.Today, 0, 0);
        adsRewardProgress = VideoPrefs.Tier.Value % AdsRewards.Tiers;
        receivedAdsProgress = VideoPrefs.Received.Value;
        cookingRewards = GetAdsDataByProgress(adsRewardProgress);
        LayOut();
    }

    public void OnClickClaim()
    {
        if (VideoCooldown.IsOver)
            Offer.Show(OnEarnReward);
    }

    static CookingReward[] GetAdsDataByProgress(int tier) =>
        DataController.Instance.adsRewardData.AdsReward.Chunk(AdsRewards.RewardsPerTier).ElementAt(tier);

    void OnEarnReward()
    {
        if (!Close(then: GetReward))
            return;
        AudioController.Instance.PlaySfx(Sfx.Close);
        // While the shop's card is open, the wait that both share runs on the card's terms.
        if (App.Scenes.Find<ShopVideoController>() is null)
            VideoCooldown.StartAfter(Offer);
        else
            ShopVideoController.ResetTime();
    }

    void GetReward()
    {
        VideoPrefs.Received.Value = (receivedAdsProgress + 1) % AdsRewards.RewardsPerTier;
        if (VideoPrefs.Received.Value == 0)
            VideoPrefs.Tier.Value = adsRewardProgress + 1;
        App.Scenes.Require<MainMenuController>().UiRewardPanel.Init(items: [cookingRewards[receivedAdsProgress].Items]);
    }
}
