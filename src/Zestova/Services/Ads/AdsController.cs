namespace Zestova.Services.Ads;

/// <summary>The ads policy: when a video may be offered, and when an interstitial is due. Panels offer videos through <see cref="VideoOffer"/>.</summary>
public sealed partial class AdsController : Singleton<AdsController>
{
    static readonly AdsSetting DefaultSetting = new();

    readonly AdsFile<AdsDataCollection> file = new("ads_data.dat");
    AdsSetting[] adsSettings = [];
    AdsDataCollection adsDataCollection = new();

    /// <summary>Whether an ad covers the game, which then stands still and needs no pause panel.</summary>
    public bool IsShowingAd => Mediation.IsShowingAd;

    static IronsourceAdsController Mediation => IronsourceAdsController.Instance;
    bool IsOnline => App.Get<Installation>().IsOnline;
    static double Now => DataController.LocalStamp;

    protected override void OnCreated() => LoadCounts();

    public void LoadCounts() => adsDataCollection = file.Read() ?? file.Write(new());

    /// <summary>Takes up the settings of the player's ads class.</summary>
    public void InitAds()
    {
        adsSettings = PlayerClassifyController.Instance.GetAdsSettings().adsSettings;
        condition = PlayerClassifyController.Instance.GetAdsFullCondition();
        adsDataCollection.UpdateAdsCollection(adsSettings);
    }

    public bool IsRewardVideoAdsReady() => Milestones.Videos.IsWon;

    public bool CanShowAds(string adsName)
    {
        var slot = adsDataCollection.GetAdsDataByName(adsName);
        // A stamp ahead of the clock moves back to now, so that its cooldown keeps what it had left.
        slot.adsTimeStamp = Math.Min(slot.adsTimeStamp, Now);
        return slot.CanShowAds(GetAdsSettingByName(slot.adsName), Now) && IsOnline;
    }

    /// <summary>Whole minutes until the slot's cooldown is over; never less than 1.</summary>
    public int GetAdsCooldown(string adsName)
    {
        var slot = adsDataCollection.GetAdsDataByName(adsName);
        var left = slot.adsTimeStamp + GetAdsSettingByName(slot.adsName).adsCooldown - Now;
        return Math.Max(1, (int)(left / 60));
    }

    /// <summary>Whether the slot's cooldown alone holds back its next video: it has views left, and the player is online.</summary>
    public bool IsCoolingDown(string adsName)
    {
        if (CanShowAds(adsName) || !IsOnline)
            return false;
        var slot = adsDataCollection.GetAdsDataByName(adsName);
        return slot.adsCount < GetAdsSettingByName(slot.adsName).adsQuota;
    }

    public AdsSetting GetAdsSettingByName(string name)
    {
        for (var i = adsSettings.Length - 1; i >= 0; i--)
            if (adsSettings[i].adsName == name)
                return adsSettings[i];
        return DefaultSetting;
    }

    public void OnWatchAdsCompleted(string adsName)
    {
        var slot = adsDataCollection.GetAdsDataByName(adsName);
        slot.adsCount++;
        slot.adsTimeStamp = Now;
        file.Write(adsDataCollection);
    }

    public void ResetAdsCount(string adsName) => adsDataCollection.GetAdsDataByName(adsName).adsCount = 0;

    /// <summary>False, with a warning to the player and no callback, when no video is loaded.</summary>
    /// <param name="isInGame">In a level the warning is a short one over <paramref name="parent"/>, which stays in play.</param>
    public bool ShowVideoReward(
        Action onUserEarnedReward,
        Action onAdClosed,
        string namePlace,
        bool isInGame = false,
        Node? parent = null
    )
    {
        if (!Mediation.IsRewardedVideoAdReady())
        {
            if (isInGame && parent is not null)
                UIController.Instance.SpawnNoAdsWarningInGame(parent);
            else
                UIController.Instance.SpawnNoAdsWarning();
            return false;
        }

        Mediation.OnShowRewardedVideoAd(onUserEarnedReward, onAdClosed, namePlace);
        skippedBreaks[AdsBreak.Win] = skippedBreaks[AdsBreak.Lose] = 0;
        return true;
    }
}
