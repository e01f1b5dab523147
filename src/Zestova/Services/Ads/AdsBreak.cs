namespace Zestova.Services.Ads;

/// <summary>The moments at which an interstitial may be shown.</summary>
public enum AdsBreak
{
    Pause,
    Win,
    Lose,
}
