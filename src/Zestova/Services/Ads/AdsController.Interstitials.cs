namespace Zestova.Services.Ads;

public sealed partial class AdsController
{
    const int Never = -1;

    /// <summary>How many breaks of each kind have passed without an interstitial.</summary>
    readonly Dictionary<AdsBreak, int> skippedBreaks = [];
    AdsFullCondition condition = new() { PauseCount = Never };

    /// <summary>When the last interstitial was shown, on the game clock.</summary>
    float timeStamp = -1000;

    /// <summary>Counts a break in the level being played, and shows an interstitial if one is due. <paramref name="then"/> runs either way.</summary>
    public void TakeBreak(AdsBreak type, Action? then = null)
    {
        var level = LevelDataController.Instance.currentLevel;
        if (CanShowIntersAds(level.chapter, level.id, type))
            ShowInterstitial(then);
        else
            then?.Invoke();
    }

    /// <summary>Asking counts as one break of that kind.</summary>
    public bool CanShowIntersAds(int chap, int level, AdsBreak type) =>
        IsOnline
        && ShopPrefs.TotalSpend.Value < PlayerClassifyController.Instance.playerClassifyData.moneyThreshold
        && (chap > condition.Chap || level >= condition.Level)
        && CountBreak(type)
        && Time.Now - timeStamp > condition.TimeCheck;

    public void ShowInterstitial(Action? onIntersAdsClosed)
    {
        if (!Mediation.IsInterstialAdReady())
        {
            onIntersAdsClosed?.Invoke();
            return;
        }

        APIController.Instance.LogEventViewFullAds();
        APIController.Instance.LogEventInterAds("ads_inter");
        Mediation.OnShowInterstialAd(onIntersAdsClosed);
        ResetTimeStamp();
    }

    /// <summary>Starts the least gap between two interstitials again.</summary>
    public void ResetTimeStamp() => timeStamp = Time.Now;

    /// <summary>Whether enough breaks of this kind have been skipped.</summary>
    bool CountBreak(AdsBreak type)
    {
        var toSkip = type switch
        {
            AdsBreak.Pause => condition.PauseCount == Never ? int.MaxValue : condition.PauseCount,
            AdsBreak.Win => condition.WinCount,
            _ => condition.FailCount,
        };
        var skipped = skippedBreaks.GetValueOrDefault(type);
        skippedBreaks[type] = skipped < toSkip ? skipped + 1 : 0;
        return skipped >= toSkip;
    }
}
