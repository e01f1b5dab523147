/*
 * Picks at random among the campaign elements whose files are already on disk, shows the pick in a
 * dialog, and reports back to the server. Its source is the campaigns field, which stays empty
 * until FetchCampaigns runs a second after creation, so nothing is ready before that.
 */
namespace Zestova.Services.Ads.House;

/// <summary>The ads for our own other games. This file shows them and reports to the campaign server.</summary>
public sealed partial class QRNAdsController : Singleton<QRNAdsController>
{
    /// <summary>One video in a run may be shown without a connection.</summary>
    bool canShowRewardOffline = true;

    List<AdsElement> Pictures =>
        [.. GetAdsElementWithType(AdsElement.LandscapePicture), .. GetAdsElementWithType(AdsElement.VerticalPicture)];
    List<AdsElement> Videos =>
        [.. GetAdsElementWithType(AdsElement.LandscapeVideo), .. GetAdsElementWithType(AdsElement.VerticalVideo)];
    bool IsOnline => App.Get<Installation>().IsOnline;

    /// <summary>The downloaded elements of a type, each carrying its campaign's link and id.</summary>
    public List<AdsElement> GetAdsElementWithType(string type)
    {
        // Link and id are written onto the shared element itself, because HouseAd receives the
        // element without its campaign and later opens that link and reports that id.
        List<AdsElement> found = [];
        foreach (var campaign in campaigns.result ?? [])
        foreach (var element in campaign.Elements.Where(element => element.type == type && element.IsAvailable))
        {
            (element.targetUrl, element.id) = (campaign.targetUrl, campaign.id);
            found.Add(element);
        }
        return found;
    }

    public bool IsInterstitialAdsReady() => Pictures.Count > 0;

    public bool IsVideoRewardAdsReady() => Videos.Count > 0 && (IsOnline || canShowRewardOffline);

    public void ShowInterstitial(Action? onClose)
    {
        if (IsInterstitialAdsReady())
            new QRNInterstitialAds(App.Random.Pick(Pictures), onClose).OnShow();
    }

    /// <summary>
    /// Neither callback runs when no video is ready, so ask IsVideoRewardAdsReady first.
    /// </summary>
    public void ShowVideoAds(Action onUserEarnedReward, Action? onAdClosed)
    {
        if (!IsVideoRewardAdsReady())
            return;
        // A show without a connection turns this false for the rest of the run; a show online
        // leaves it unchanged.
        canShowRewardOffline &= IsOnline;
        new QRNVideoAds(App.Random.Pick(Videos), onUserEarnedReward, onAdClosed).OnShow();
    }

    public void UpdateAdsCampaign(AdsElement element, CampaignAct act)
    {
        // The type is sent as a number, "6" as 6, so an element with a non-numeric type goes
        // unreported.
        if (!HasServer || !int.TryParse(element.type, out var type))
            return;
        var report = WebCall.To(Server, "/api/camp/update", Json.Write(new AdsCampaignStatus(element.id, act, type)));
        App.Await(Web.SendAsync(report), sent => App.Log.Information("Status Code: {Status}", sent.Result.Status));
    }
}
