/*
 * Closing it simply runs the caller's callback, if one was given.
 */
namespace Zestova.Services.Ads.House;

public sealed class QRNInterstitialAds(AdsElement adsData, Action? onCloseAds) : HouseAdDialog(adsData)
{
    protected override void OnClickClose() => onCloseAds?.Invoke();
}
