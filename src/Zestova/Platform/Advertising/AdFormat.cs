namespace Zestova.Platform.Advertising;

public enum AdFormat
{
    RewardedVideo,
    Interstitial,
}
