namespace Zestova.Shop.Daily;

/// <summary>The day's two packs, and a small reward for a video that comes back after a cooldown.</summary>
public sealed partial class DailyOfferPanelController : Dialog
{
    const string Source = "reward";

    static readonly VideoOffer Video = new(AdsNames.DailyOffer, AdsNames.DailyOffer, "Daily_Offer");
    static readonly Pack Reward = new()
    {
        rubyAmount = 5,
        goldAmount = 200,
        unlimitedEnergyTime = 10,
    };

    readonly DailyOfferController offer;

    /// <summary>The cards are the day's, so the panel is over at the midnight after it opened.</summary>
    readonly double dayEnds = DeviceNow + DataController.SecondsToNextDay();

    /// <summary>In seconds since 2000 by UTC, which reach past the calendar's last day where a date cannot.</summary>
    static double DeviceNow => DataController.ConvertToUnixTime(App.Current.UtcNow);

    protected override float CloseTime => 0.3f;

    static DataController Data => DataController.Instance;

    public void OnClickAds() => Video.Show(OnEarnReward);

    public override void OnHide()
    {
        if (!Close())
            return;
        offer.CanDisplayDailyOffer();
        MainMenuController.Current?.OfferDailyReward();
    }

    protected override void OnCreated()
    {
        if (Cooldown() < 1 && Video.IsAvailable)
            APIController.Instance.LogEventShowAds(Video.AdsName);
    }

    double SecondsLeft() => dayEnds - DeviceNow;

    static double Cooldown() => Data.DailyVideo.LeftAt(DataController.UtcStamp);

    void OnEarnReward()
    {
        PackGrant.AddContents(Reward, Source);
        ShopPrefs.DailyVideoWatched.IsOn = true;
        CorePrefs.TotalWatchedAds.Value++;
        Data.DailyVideo = Data.DailyVideo.Restarted(DataController.UtcStamp, Video.Setting.adsCooldown);
        Data.AddIapDaily(0);
        PackFlight.Start(Reward, watchBtn);
        watchBtn.Interactable = false;
    }

    void ShowCooldown(TimeSpan left)
    {
        watchBtn.Label.Text = left > TimeSpan.Zero ? TimeText.FullClock(left) : Phrase.Of("daily_sale_ads");
        watchBtn.Interactable = left == TimeSpan.Zero && Video.IsAvailable;
    }
}
