namespace Zestova.Progression.Videos;

/// <summary>The shop's card that gives a few rubies for a video.</summary>
public sealed partial class ShopVideoController : CardFace
{
    const int FewestRubies = 2;
    const int MostRubies = 4;

    static readonly VideoOffer Offer = new(AdsNames.FreeRubies, "shop", "Shop_Video");

    static bool IsReady => VideoCooldown.IsOver && Offer.IsAvailable;

    public void OnClickClaim()
    {
        if (IsReady)
            Offer.Show(OnEarnReward);
    }

    protected override void Start()
    {
        if (IsReady)
            APIController.Instance.LogEventShowAds(Offer.AdsName);
    }

    void ShowStatus(TimeSpan left)
    {
        watchBtn.Interactable = IsReady;
        watchBtn.Label.Text = left > TimeSpan.Zero ? TimeText.FullClock(left) : Phrase.Of("shop_watch_video");
    }

    /// <summary>Starts the wait that the card shares with the video track, as long as the card's own slot says.</summary>
    public static void ResetTime() => VideoCooldown.StartAfter(Offer);

    void OnEarnReward()
    {
        ResetTime();
        var rubies = App.Random.Next(FewestRubies, MostRubies + 1);
        App.Scenes.Require<MainMenuController>()
            .UiRewardPanel.Init(rubyAmount: rubies, canDouble: true, adsName: AdsNames.DoubleRuby);
        ShopController.InScene.OnHide();
    }
}
