namespace Zestova.Services.Ads.House;

/// <summary>A campaign's picture or video. A tap opens its link, and the server is told when the player comes back.</summary>
public sealed class HouseAd : ButtonClickAudio
{
    readonly AdsElement adsData;
    readonly FilmView adsImage;
    bool shouldUpdateAdsStatus;

    public HouseAd(AdsElement adsData, float width, float height)
        : base(null)
    {
        this.adsData = adsData;
        Size = new(width, height);
        PressScale = 0.97f;
        adsImage = Add(new FilmView { Size = Size });
        Clicked += OnClickAds;
    }

    /// <summary>Reports the ad as shown once its file has turned out to be a picture.</summary>
    public void Load(Action? onShown = null)
    {
        if (adsData.FileName is { } file)
            adsImage.Load(App.Files.PathOf(file), () =>
            {
                QRNAdsController.Instance.UpdateAdsCampaign(adsData, CampaignAct.Shown);
                onShown?.Invoke();
            });
    }

    public void OnClickAds() => shouldUpdateAdsStatus |= Links.TryOpenPage(adsData.targetUrl);

    protected override void OnAppPaused(bool isPaused)
    {
        if (isPaused || !shouldUpdateAdsStatus)
            return;
        shouldUpdateAdsStatus = false;
        QRNAdsController.Instance.UpdateAdsCampaign(adsData, CampaignAct.ReturnedAfterClick);
    }
}
