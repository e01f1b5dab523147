namespace Zestova.Progression.Videos;

/// <summary>Offers gold for a video to a player who cannot afford an upgrade. It is offered once: a skipped video ends it.</summary>
public sealed partial class FreeCoinPanelController : Dialog
{
    public static readonly VideoOffer Offer = new(AdsNames.FreeCoins, "free_coin_panel", "Free_Coin");

    int rewardGoldAmount;

    public void Init(int rewardAmount)
    {
        APIController.Instance.LogEventShowAds(Offer.AdsName);
        amount.Text = rewardGoldAmount = rewardAmount;
        Open();
    }

    public void OnClickClaim()
    {
        videoRewardBtn.Interactable = false;
        Offer.Show(OnEarnReward);
    }

    void OnEarnReward() => Close(() => MainMenuController.Current?.UiRewardPanel.Init(rewardGoldAmount));
}
