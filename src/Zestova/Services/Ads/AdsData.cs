namespace Zestova.Services.Ads;

/// <summary>How many videos one slot has shown since its count was reset, and when it showed the last.</summary>
public sealed class AdsData
{
    const double ResetAfter = 18 * 60 * 60;

    public string adsName = "default";
    public int adsCount;
    public double adsTimeStamp;

    public bool CanShowAds(AdsSetting setting, double now)
    {
        var elapsed = now - adsTimeStamp;
        if (elapsed > ResetAfter)
            adsCount = 0;
        return adsCount < setting.adsQuota && elapsed > setting.adsCooldown;
    }
}
